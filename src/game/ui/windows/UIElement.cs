namespace UserInterface_Old;

/// <summary>The base of everything in the window interface: a pooled thing with a rectangle.</summary>
public class UIElement(RectTransform rectTransform) : PooledBehavior
{
    public Vector2 position { get => rectTransform.AnchoredPosition; set => rectTransform.AnchoredPosition = value; }

    public Vector2 size { get => rectTransform.SizeDelta; set => rectTransform.SizeDelta = value; }

    public Rect rect => rectTransform.Rect;

    public Vector2 pivot { get => rectTransform.Pivot; set => rectTransform.Pivot = value; }

    public Vector2 anchorMin { get => rectTransform.AnchorMin; set => rectTransform.AnchorMin = value; }

    public Vector2 anchorMax { get => rectTransform.AnchorMax; set => rectTransform.AnchorMax = value; }

    public Vector2 offsetMin { get => rectTransform.OffsetMin; set => rectTransform.OffsetMin = value; }

    public Vector2 offsetMax { get => rectTransform.OffsetMax; set => rectTransform.OffsetMax = value; }

    /// <summary>Reads whether it is active in the hierarchy; writes its own object's switch.</summary>
    public bool active { get => GameObject.ActiveInHierarchy; set => GameObject.SetActive(value); }
}

/// <summary>The canvas that windows and heads-up widgets are attached to.</summary>
public sealed class UICanvas(RectTransform rectTransform) : UIElement(rectTransform);

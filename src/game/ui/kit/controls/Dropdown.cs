namespace Corvanta;

/// <summary>
/// The kit's dropdown: a button that shows one of a few options, and opens the list of them over everything.
/// </summary>
/// <param name="outside">Covers the display behind the open list.</param>
public sealed class Dropdown(GlassButton button, Canvas popup, Button outside, ColumnLayout list) : Behavior
{
    internal static readonly TextStyle OptionStyle = Theme.Body with { Align = Align.Start, Wraps = false, MinSize = 12 };

    private const float OptionHeight = 40;

    private readonly List<GlassButton> _options = [];

    /// <summary>Raised with its index when the player chooses an option.</summary>
    public event Action<int>? OnChosen;

    public GlassButton button { get; } = button;

    public bool isOpen => popup.GameObject.ActiveSelf;

    /// <summary>−1 while there are no options. Writing it raises nothing.</summary>
    public int selectedIndex
    {
        get;
        set
        {
            field = Math.Min(Math.Max(value, 0), _options.Count - 1);
            button.label.Text = field < 0 ? "" : _options[field].label.Text;
            for (var i = 0; i < _options.Count; i++)
            {
                _options[i].label.Color = i == field ? Theme.Accent : Theme.SoftInk;
            }
        }
    } = -1;

    /// <summary>Replaces the options and selects the first.</summary>
    public void SetOptions(IEnumerable<string> names)
    {
        _options.ForEach(option => option.GameObject.Destroy());
        _options.Clear();
        foreach (var (index, name) in names.Index())
        {
            var option = list.Button(null, ButtonKind.Quiet).Tall(OptionHeight).Rounded(9).OnClick(() => Choose(index));
            option.face.Padding = new(10, 0);
            option.label.Showing(name).Grow().Style = OptionStyle;
            _options.Add(option);
        }

        selectedIndex = 0;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        button.Clicked += Open;
        outside.Clicked += Close;
    }

    protected override void LateUpdate()
    {
        if (isOpen)
        {
            PlaceList();
        }
    }

    protected override void OnDisable() => Close();

    private void Open() => popup.GameObject.SetActive(_options.Count > 0);

    private void Close() => popup.GameObject.SetActive(false);

    private void Choose(int index)
    {
        Close();
        selectedIndex = index;
        OnChosen?.Invoke(index);
    }

    /// <summary>Hangs the list under the button or, short of room, stands it on top.</summary>
    private void PlaceList()
    {
        var (min, max) = button.RectTransform.Rect;
        (min, max) = (ToPopup(min), ToPopup(max));
        var height = list.HeightAt(max.X - min.X);
        var below = min.Y - Theme.Tight - height;
        list.RectTransform.SizeDelta = new(max.X - min.X, height);
        list.RectTransform.AnchoredPosition = new(min.X, below >= 0 ? below : max.Y + Theme.Tight);
    }

    private Vector2 ToPopup(Vector2 point) =>
        (GameObject.FindInParents<Canvas>()?.ToScreen(Transform.TransformPoint(new(point, 0))) ?? point) / popup.ScaleFactor;
}

namespace Corvanta.Engine;

/// <summary>Places the active children of its object one after another.</summary>
public abstract class Layout : Component, IContent
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children sit across the direction in which they follow each other.</summary>
    public Align Align { get; set; }

    /// <summary>Where the children sit together along that direction, when none of them grows.</summary>
    public Align Justify { get; set; }

    public abstract float NaturalWidth { get; }

    private protected Items Children => new(Transform.Children);

    public abstract float HeightAt(float width);

    internal abstract void Arrange(Rect area);

    /// <summary>The part of the spare room that comes before something so aligned.</summary>
    internal static float Lead(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    /// <summary>Walks the children that take part in the layout, without allocating.</summary>
    private protected struct Items(IReadOnlyList<Transform> children)
    {
        private int _next;
        private RectTransform? _current;

        public readonly RectTransform Current => _current ?? throw new InvalidOperationException();

        public readonly Items GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_next < children.Count)
            {
                var child = children[_next++].GameObject;
                if (child.ActiveSelf && (_current = child.Find<RectTransform>()) is { IgnoresLayout: false })
                {
                    return true;
                }
            }

            return false;
        }
    }
}

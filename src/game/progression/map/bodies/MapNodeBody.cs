namespace Corvanta;

/// <summary>What is seen of a map node: a model one unit across, in the node's two colours.</summary>
public class MapNodeBody : PooledBehavior
{
    public virtual Color color1 { get; set; }

    public virtual Color color2 { get; set; }

    /// <summary>
    /// How far into its node the view has gone, in powers of ten: 0 while the node is selected, about −1 while its parent
    /// is, and about 1 while one of its children is.
    /// </summary>
    public virtual float viewDepth { get; set; }
}

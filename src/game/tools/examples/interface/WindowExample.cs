namespace UserInterface_Old.Examples;

/// <summary>The thing that the window example edits. The menu button opens its window.</summary>
public sealed class Cube(Renderer meshRenderer) : Behavior
{
    public float width
    {
        get => meshRenderer.Transform.LocalScale.X;
        set => meshRenderer.Transform.LocalScale = meshRenderer.Transform.LocalScale with { X = value };
    }

    public void ShowUI() => UIManager.instance.CreateAndShowWindow(CubeUI.Template).GameObject.Get<CubeUI>().cube = this;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        UIMenuButtonManager.instance.button.callback = ShowUI;
    }
}

/// <summary>A window with a slider bound to the cube's width, and a button that opens another on top.</summary>
public sealed class CubeUI(UILabelSlider radiusSlider, UIButton colorButton) : PooledBehavior
{
    public const string Template = "CubeUI";

    public Cube? cube
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                radiusSlider.Set(() => value.width, width => value.width = width);
            }
        }
    }

    public void ShowColorUI() => UIManager.instance.CreateAndShowWindow(ColorUI.Template).GameObject.Get<ColorUI>().cube = cube;

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        colorButton.callback = ShowColorUI;
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        radiusSlider.Set(null, null);
    }
}

/// <summary>The second window, whose one button takes the cube away.</summary>
public sealed class ColorUI(UIButton button) : PooledBehavior
{
    public const string Template = "ColorUI";

    public Cube? cube { get; set; }

    public void OnPressed() => cube?.GameObject.SetActive(false);

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        button.callback = OnPressed;
    }
}

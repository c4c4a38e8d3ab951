namespace Corvanta.Harness;

/// <summary>Uses the interface as a player does: by pointing at the place where a thing is seen.</summary>
public static class InterfaceDriving
{
    extension(Component element)
    {
        /// <summary>The pixel at which a point of an element is seen; by default its middle.</summary>
        public Vector2 OnScreen(Vector2? fraction = null)
        {
            var rect = element.RectTransform.Rect;
            var world = element.Transform.TransformPoint(new(rect.Min + rect.Size * (fraction ?? Anchor.Center), 0));
            return element.GameObject.FindInParents<Canvas>()?.ToScreen(world)
                ?? throw new InvalidOperationException($"{element} is on no canvas.");
        }
    }

    extension(TestGame game)
    {
        /// <summary>The control with this name, key or text that the pointer can reach.</summary>
        public Control Control(string name) =>
            game.Stage.FindAll<Control>().FirstOrDefault(control => IsCalled(control, name) && IsReachable(control))
            ?? throw new InvalidOperationException($"No control called '{name}' can be reached.");

        /// <summary>The controls that are on the display, with nothing in front of them.</summary>
        public IEnumerable<Control> ReachableControls() =>
            game.Stage.FindAll<Control>().Where(control => game.IsOnDisplay(control.OnScreen()) && IsReachable(control));

        public bool IsOnDisplay(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, game.Stage.Display.Size) == pixel;

        /// <summary>For a control that a change of screen may have taken away.</summary>
        public TestGame ClickIfReachable(string name) =>
            game.ReachableControls().FirstOrDefault(control => IsCalled(control, name)) is { } found ? game.ClickOn(found) : game;

        public TestGame ClickOn(Component element) => game.Click(element.OnScreen());

        /// <summary>Clicks a <see cref="Control"/>, and gives a window's animation the time to end.</summary>
        public TestGame ClickOn(string name)
        {
            game.ClickOn(game.Control(name)).Run(0.3);
            return game;
        }
    }

    private static bool IsCalled(Control control, string name) =>
        control.GameObject.Name == name || (control is GlassButton button && button.label.Text == name);

    private static bool IsReachable(Control control) =>
        control.Stage.Canvases.ElementAt(control.OnScreen())?.FindInParents<Control>() == control;
}

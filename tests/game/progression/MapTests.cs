/*
 * Plays the map as a user does, with clicks, drags, scrolling and keys, and checks which node is
 * selected, where the camera stands and what the overlays show. Selection runs along a tree from
 * the universe through galaxies and solar systems to planets, and a flight takes game time, so
 * tests run the game for MapDriving.FlightSeconds per level before they look. Tests that place
 * nodes by hand switch them off first. Dispose fails any test during which the game logged an
 * error.
 */
using MapSystem;
using UserInterface;

namespace Corvanta.Tests;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// With five stars on Aubade the navigation panel can be collapsed; a test that needs it to
    /// stay open sets the stars back to 0.
    /// </summary>
    private readonly TestGame _game = new TestGame().OpenMap(("planet.aubade", 5));

    private static MapManager Map => MapManager.instance;

    private static string? Selected => Map.selectedNode?.GameObject.Name;

    private Vector2 Center => _game.Stage.Display.Size / 2;

    public void Dispose()
    {
        // The errors are copied while the game still exists and asserted after its disposal, so a
        // failure here does not leave the game running.
        var errors = _game.Errors.ToList();
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void Clicks_lead_from_the_universe_down_to_a_planet_and_three_ways_lead_back_up()
    {
        foreach (var name in new[] { "The Cradle", "Matins", "Velmira" })
        {
            _game.ClickMapNode(name);
            var node = Assert.IsAssignableFrom<CelestialMapNode>(Map.selectedNode);
            Assert.Equal(name, Selected);
            // The selected node has to end up within half a pixel of the middle of the screen.
            Assert.Equal(0, Vector2.Distance(Center, Camera.Main.WorldToScreenPoint(node.Transform.Position).AsVector2()), 0.5);
            var labelled = _game.Stage.FindAll<MapNodeOverlay>().Select(overlay => overlay.node).OfType<MapNode>();
            // The overlays come in no fixed order, so they are sorted like the children. The lists
            // match just when all children have an overlay and no other node does.
            Assert.Equal(node.children, labelled.OrderBy(node.children.IndexOf));
        }

        // The three ways up are the Escape key, the back arrow and scrolling out.
        _game.Press(Key.Escape).Run(MapDriving.FlightSeconds);
        Assert.Equal("Matins", Selected);
        _game.ClickOn("arrow_back").Run(MapDriving.FlightSeconds);
        Assert.Equal("The Cradle", Selected);
        _game.MoveMouse(Center).Scroll(-8).Scroll(-8).Run(0.5 + MapDriving.FlightSeconds);
        Assert.Equal("Universe", Selected);
        // Scrolling out leaves the zoom below 0 until the parent is reached, where it must be back
        // at 0.
        Assert.Equal(0, Map.zoom, 1e-3);

        // At the root Escape has no parent to go to, so it asks whether to leave.
        _game.Press(Key.Escape).Run(1.5);
        Assert.NotNull(_game.Stage.Find<ExitMessageUI>());
    }

    [Fact]
    public void A_locked_galaxy_ignores_clicks_until_enough_stars_are_stored()
    {
        _game.ClickMapNode("The Far Choir");
        Assert.Equal("Universe", Selected);
        // The player holds 5 stars and is asked for 25 more, 30 in all.
        Assert.Contains("<alpha=#44>EARN <alpha=#FF>25", Texts());

        // 27 stored stars and the 3 for Kestrel make the 30. The caption then counts 3 of the 25
        // that the galaxy's own planets offer.
        InventoryManager.instance.starsEarned = 27;
        _game.EarnStars("planet.kestrel", 3);
        Assert.Contains("3<alpha=#60>/25", Texts());
        _game.ClickMapNode("The Far Choir");
        Assert.Equal("The Far Choir", Selected);

        IEnumerable<string> Texts() => _game.Stage.FindAll<Label>().Select(label => label.Text);
    }

    [Fact]
    public void A_click_reaches_a_node_through_the_edge_of_a_nearer_one()
    {
        var (far, near) = (Map.rootNode.children[0], Map.rootNode.children[1]);
        // Switched off, the nodes stay where they are put and do not move on along their orbits.
        // The nearer one sits just 0.04 to the side, so it overlaps the middle of the farther one,
        // where the click lands.
        far.Enabled = near.Enabled = false;
        (far.Transform.LocalPosition, near.Transform.LocalPosition) = (new(0, 0, 0.3f), new(0.04f, 0, -0.2f));
        _game.ClickMapNode("The Cradle");
        Assert.Equal("The Cradle", Selected);
    }

    [Fact]
    public void A_click_goes_to_the_node_seen_under_it_though_a_locked_one_has_its_middle_nearer()
    {
        var (open, locked) = (Child("The Cradle"), Child("The Far Choir"));
        open.Enabled = locked.Enabled = false;
        open.Transform.LocalPosition = new(0, 0, -0.6f);
        // A frame passes so that the new position is in effect before it is projected to the
        // screen.
        _game.Step();
        // The locked node goes 64 pixels to the right of the open one, at a depth of 750 from the
        // camera.
        locked.Transform.Position = Camera.Main.ScreenToWorldPoint(OnScreen(open) + new Vector2(64, 0), 750);
        _game.Run(1.5);

        // Inside the open node's ring, beyond the middle of the gap, and outside the locked node's ring.
        var (from, to) = (OnScreen(open), OnScreen(locked));
        var gap = Vector2.Distance(from, to);
        // Past half the gap the locked node's middle is the closer one, so choosing by distance
        // alone would pick the wrong node. With a gap of 64 and radii of 45 and 20, the room runs
        // from 32 to min(45, 44) = 44 pixels, and the click lands at 38.
        var (nearest, farthest) = (gap / 2, MathF.Min(RingRadius(open), gap - RingRadius(locked)));
        // If sizes change so that no such spot exists, the test says so and does not click
        // somewhere meaningless.
        Assert.True(farthest - nearest > 4, $"The rings leave no room: {nearest} to {farthest} pixels.");
        _game.Click(from + Vector2.Normalize(to - from) * (nearest + farthest) / 2).Run(MapDriving.FlightSeconds);
        Assert.Equal("The Cradle", Selected);

        MapNode Child(string name) => Map.rootNode.children.Single(child => child.GameObject.Name == name);

        static Vector2 OnScreen(MapNode node) => Camera.Main.WorldToScreenPoint(node.Transform.Position).AsVector2();

        // The ring's width is in canvas units; the scale factor turns it into pixels, and half of
        // it is the radius.
        float RingRadius(MapNode node) => _game.Stage.FindAll<CelestialMapNodeOverlay>().Single(overlay => overlay.node == node)
            .GameObject.FindInChildren<RectTransform>().Single(rect => rect.GameObject.Name == "Ring").Rect.Width
            * Map.overlayCanvas.ScaleFactor / 2;
    }

    [Fact]
    public void The_captions_fade_out_behind_a_window_and_come_back_once_it_closes()
    {
        var captions = _game.Stage.Find<OverlaysUnderCover>()!;
        Assert.Equal(1, captions.alpha);

        PrivacySystem.PrivacyManager.instance.ShowConsentPrompt();
        // The fade takes time, so the alpha is read after a pause here and again after the window
        // closes.
        _game.Run(1.5);
        Assert.Equal(0, captions.alpha);
        _game.ClickOn("Consent_Accept").Run(2.5);
        Assert.Equal(1, captions.alpha);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void No_caption_covers_a_sibling_s_wherever_the_orbits_bring_them(int width, int height)
    {
        _game.Stage.Display.Resize(width, height);
        // The fixed seed repeats the same orbits on each run, so a reported overlap can be
        // reproduced.
        var random = new Random(11);
        List<string> overlaps = [];
        foreach (var name in new[] { "Universe", "The Cradle", "Matins", "Lantern", "The Far Choir", "Ember" })
        {
            var node = name == "Universe" ? Map.rootNode : Descendant(Map.rootNode, name)!;
            Map.SelectNodeThroughHierarchyAnimated(node);
            _game.RunUntil(() => Map.selectedNode == node, 30);
            for (var sample = 0; sample < 40; sample++)
            {
                foreach (var child in node.children.OfType<CelestialMapNode>())
                {
                    // Random tilts bring the children into 40 different arrangements for each
                    // parent.
                    child.orbitTilt = new(random.Next(360), random.Next(360), random.Next(360));
                }

                // Captions need time to fade in or out after the move, and those not fully shown
                // are skipped below.
                _game.Run(1.5);
                var shown = _game.Stage.FindAll<CelestialMapNodeOverlay>().Where(overlay => overlay.node?.parent == node)
                    .Select(overlay => (overlay.node!.GameObject.Name, Words(overlay))).Where(caption => caption.Item2 is not null)
                    .ToList();
                // The ordinal comparison takes each pair of names once and keeps a caption from
                // being compared with itself.
                overlaps.AddRange(
                    from a in shown
                    from b in shown
                    where string.CompareOrdinal(a.Name, b.Name) < 0 && !a.Item2!.Value.Intersect(b.Item2!.Value).IsEmpty
                    select $"{name}, {a.Name} and {b.Name}");
            }
        }

        Assert.Empty(overlaps);

        // Looks among the children first and then below each of them, and gives null when the name
        // is nowhere.
        static MapNode? Descendant(MapNode node, string name) => node.children.Find(child => child.GameObject.Name == name)
            ?? node.children.Select(child => Descendant(child, name)).FirstOrDefault(found => found is not null);
    }

    [Fact]
    public void Go_flies_a_level_at_a_time_to_a_planet_in_another_galaxy()
    {
        Array.ForEach(["velmira", "tessaly", "marisol", "bellweather"], name => _game.EarnStars($"planet.{name}", 5));
        // The Far Choir, where Kestrel lies, is locked below 30 stars.
        InventoryManager.instance.starsEarned = 30;
        // SelectNode jumps to the planet at once, without a flight, so the journey starts from
        // Aubade.
        Map.SelectNode(DorarizMapManager.instance.GetPlanetById("planet.aubade") ?? Map.rootNode);
        var panel = _game.Stage.FindAll<NavigationUIBlock>().Single();
        _game.Click(Camera.Main.WorldToScreenPoint(panel.Transform.Position).AsVector2()).Run(1);
        _game.ClickOn("Navigation_Go");

        List<string?> route = [];
        _game.RunUntil(() =>
        {
            // The condition doubles as a recorder: it notes the selection each time it is asked.
            route.Add(Selected);
            return Selected == "Kestrel";
        });
        // The selection changes when a flight begins, so Aubade itself is not in the route.
        // Distinct folds the repeated notes of one stop together.
        Assert.Equal(["Matins", "The Cradle", "Universe", "The Far Choir", "Ember", "Kestrel"], route.Distinct());
        Assert.Equal(UIBlock.State.Collapsed, panel.state);
    }

    [Fact]
    public void A_flight_that_ends_after_the_map_was_left_leaves_the_start_panel_alone()
    {
        // The map is left right after the flight starts, while it still has three levels to go.
        Map.SelectNodeThroughHierarchyAnimated(DorarizMapManager.instance.GetPlanetById("planet.aubade") ?? Map.rootNode);
        DorarizPathManager.instance.ShowAndSelect("planet.aubade");

        // The wait is long enough for all three levels to have been flown, so a late arrival would
        // have disturbed the panel by now.
        _game.RunToBlock(LevelTutorialStartUI.Template).Run(3 * MapDriving.FlightSeconds);

        Assert.Equal(("Aubade", LevelTutorialStartUI.Template), (Selected, _game.FrontBlock));
    }

    [Fact]
    public void Go_puts_away_even_the_panel_that_a_click_outside_cannot()
    {
        // Without stars on Aubade the player is back in the tutorial, where the panel cannot be
        // collapsed from outside.
        _game.EarnStars("planet.aubade", 0);
        NavigationManager.instance.Show(UIBlock.State.Expanded);
        _game.Run(1.5);
        Assert.True(UIManager.instance.nonCollapsibleBlockExpanded);

        var galaxy = Map.rootNode.children[0];
        galaxy.Enabled = false;
        galaxy.Transform.LocalPosition = new(0.7f, 0, 0); // Well to the side of the panel.
        // The click hits a galaxy that is open, yet the expanded panel keeps it from being
        // selected.
        _game.Click(Camera.Main.WorldToScreenPoint(galaxy.Transform.Position).AsVector2()).Run(0.5);
        Assert.Equal("Universe", Selected);

        _game.ClickOn("Navigation_Go").Run(3 * MapDriving.FlightSeconds);
        Assert.Equal(("Aubade", false), (Selected, UIManager.instance.hasExpandedBlocks));
    }

    [Fact]
    public void A_drag_turns_the_view_round_the_selection_unless_a_panel_is_open()
    {
        var camera = Camera.Main.Transform;
        var distance = camera.Position.Length();
        _game.Drag(Center, Center + new Vector2(96, 0)).Run(3);
        // The drag of 96 pixels turns the view by 200 * 0.25 = 50 degrees, and the camera keeps
        // its distance from the root.
        Assert.Equal(200 * 0.25, camera.Rotation.ToEuler().Y, 0.1);
        Assert.Equal(distance, camera.Position.Length(), 0.01);

        NavigationManager.instance.Expand();
        _game.Drag(new(100, 300), new(200, 300)).Scroll(3).Run(1);
        // With the panel open, neither the drag nor the scrolling gets through: the angle stays at
        // 50 and the zoom at 0.
        Assert.Equal(50, camera.Rotation.ToEuler().Y, 0.1);
        Assert.Equal(0, Map.zoom);
    }

    [Fact]
    public void Zoom_follows_its_curve_and_stops_at_the_root()
    {
        Map.zoom = 0.5f;
        Assert.Equal(1.125f, Map.viewSize);
        Map.zoom = -0.5f;
        Assert.Equal(3, Map.viewSize);
        Map.zoom = -4;
        // The zoom is held at -1, and at the root it has no parent to move on to.
        Assert.Equal((-1, "Universe"), (Map.zoom, Selected));

        string? refusal = null;
        // The refusal arrives at once, so the message can be read without running the game.
        Map.SelectParentNode().Catch(error => refusal = error.Message);
        Assert.Equal("No parent found", refusal);
    }

    [Fact]
    public void A_selection_asked_for_during_a_flight_is_dropped()
    {
        var resolved = false;
        Map.SelectNodeAnimated(Map.rootNode.children[0]);
        _game.Run(1);
        Map.SelectNodeAnimated(Map.rootNode.children[1]).Then(() => { resolved = true; });
        // The second promise resolves immediately although its node is not selected, so resolving
        // is no proof of arrival.
        Assert.Equal((true, "The Cradle"), (resolved, Selected));
    }

    [Fact]
    public void A_planet_seen_from_close_by_keeps_moving_evenly_after_a_long_stay_in_the_universe()
    {
        // Long frames get through the 300 seconds in about 900 steps; short ones return before the
        // movement is measured.
        _game.FrameLength = () => 1.0 / 3;
        _game.Run(300);
        _game.FrameLength = () => 1.0 / 60;
        var planet = DorarizMapManager.instance.GetPlanetById("planet.aubade") ?? Map.rootNode;
        Map.SelectNode(planet);
        _game.Step();

        var steps = Enumerable.Range(0, 30).Select(_ =>
        {
            var before = planet.Transform.LocalPosition;
            _game.Step();
            return Vector3.Distance(before, planet.Transform.LocalPosition);
        }).ToList();
        // Positions worked out from a large, coarse time value would advance in uneven jumps. The
        // longest step may exceed the shortest by a tenth at most, and a step of 0 fails.
        Assert.InRange(steps.Max() / steps.Min(), 1, 1.1);
    }

    [Fact]
    public void Leaving_the_map_gives_up_the_camera_the_panel_and_the_back_button()
    {
        _game.ClickMapNode("The Cradle");
        ScreenManager.instance.ChangeScreen(ScreenManager.Screen.Home);
        // Off the map, Escape must no longer lead to the parent, so The Cradle stays selected.
        _game.Press(Key.Escape).Run(1);

        Assert.Equal("The Cradle", Selected);
        Assert.InRange(Camera.Main.Transform.Position.Length(), 0, 20);
        Assert.Null(_game.Stage.Find<NavigationUIBlock>());
        Assert.Null(_game.Stage.Find<MapNode>());
    }

    /// <summary>The pixels that a caption's words cover, while it is fully shown.</summary>
    private static Rect? Words(CelestialMapNodeOverlay overlay)
    {
        var caption = overlay.GameObject.FindInChildren<RectTransform>().Single(rect => rect.GameObject.Name == "Caption");
        // A caption without a CanvasGroup counts as shown.
        if (caption.GameObject.Find<CanvasGroup>() is { Alpha: < 0.9f })
        {
            return null;
        }

        var scale = Map.overlayCanvas.ScaleFactor;
        // Labels and icons inside a fully transparent group cover nothing that can be seen, so
        // they do not count.
        var words = caption.GameObject.FindInChildren<Graphic>()
            .Where(graphic => graphic is Label or Icon && graphic.GameObject.FindInParents<CanvasGroup>() is not { Alpha: 0 })
            .Select(graphic =>
            {
                // The rectangle is relative to the graphic's own position and in canvas units, so
                // its corners are scaled before the position is added.
                var (at, rect) = (graphic.Transform.Position.AsVector2(), graphic.GameObject.Find<RectTransform>()!.Rect);
                return new Rect(at + rect.Min * scale, at + rect.Max * scale);
            });
        // Joins the rectangles into the smallest one that holds them all. Aggregate throws on an
        // empty sequence, so a shown caption needs at least one visible label or icon.
        return words.Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }
}

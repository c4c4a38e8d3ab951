/*
 * Flies ships in a game with an empty scene and checks their movement, shots, trails, ghosts, hull
 * drawing and shaking. Spawn takes a ship from the pool, attaches it to the one lane, sets its
 * height and runs a step. Settings are changed through config overrides, either before Spawn or
 * while a ship is flying, because some take effect at once and others only at the next spawn.
 * Several tests also return the ship to the pool, to see what it leaves behind or how it comes
 * back.
 */
using ConductorSystem;
using ConfigSystem;

namespace Corvanta.Tests;

public sealed class ShipTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load(_ => { });
    private readonly GameObject _lane = new("Lane");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ship_flies_in_along_its_lane_and_a_game_over_turns_it_back_from_the_hit_line()
    {
        _lane.Transform.Position = new(2, 0, 0);
        var ship = Spawn();
        ship.FlyIn();
        _game.Run(1);
        // After a second the ship is still on its way, short of the hit line at Z 0.
        Assert.InRange(ship.position.Z, -49, -1);

        ship.FlyBack();
        // The ship is put on the hit line at once, wherever its approach had got to. X comes from
        // the lane and Y from the height set in Spawn.
        Assert.Equal(new(2, 1.5f, 0), ship.position);
        _game.Run(3.1);
        Assert.Equal(new(2, 1.5f, -10), ship.position);
    }

    [Fact]
    public void Shots_overlap_and_reach_the_ground_from_a_climbing_ship()
    {
        var ship = Spawn();
        ship.AddForce(new(5, 4, 5), ForceMode.Impulse);
        ship.ShootBeam();
        _game.Run(0.2);
        ship.ShootBeam();
        _game.Run(0.05);

        // An upward impulse of 4 tips the nose by 3 degrees a unit, 12 in all, and the angle is
        // kept within a full turn: 360 - 12 = 348.
        Assert.Equal(360 - 4 * 3, ship.verticalRotation, 1e-2);
        var beams = _game.Stage.FindAll<ShipBeam>().Select(beam => beam.GameObject.Get<LineRenderer>()).ToList();
        var cone = _game.Stage.FindAll<ShipReticle>().Single();
        // The end of the beam and the tip of the cone are stored in local space, so both are
        // brought into the world before they are compared.
        var beamFeet = beams.Select(line => line.Transform.TransformPoint(line.Points[1]));
        Vector3[] feet = [.. beamFeet, cone.Transform.TransformPoint(-Vector3.UnitY)];
        // Two beams and one cone: the first beam, 0.25 seconds old, must still be there beside the
        // second.
        Assert.Equal(3, feet.Length);
        // The lane was not moved in this test, so the spot on the ground is the world's origin and
        // a foot's length is its distance from it.
        Assert.All(feet, foot => Assert.Equal(0, foot.Length(), 1e-4));
        Assert.InRange(cone.size.X, 1.5, 1.65);

        _game.Run(0.35);
        Assert.Empty(_game.Stage.FindAll<ShipBeam>());
        Assert.Equal(Vector2.One, cone.size);
    }

    [Fact]
    public void A_trail_that_is_replaced_in_play_takes_the_ships_colour()
    {
        var ship = Spawn();
        ship.color = Color.Green;
        Configure("ship.trailType", "Dual");

        // The old trail is gone as soon as the setting changes, without a step. The colour was set
        // before that, so the ship has to pass it on to the new trail.
        var trail = Assert.Single(_game.Stage.FindAll<ShipTrail>());
        Assert.Equal("Ship/Trail/Dual", trail.poolName);
        Assert.All(trail.GameObject.FindInChildren<ParticleSystem>(),
            stream => Assert.Equal(Color.Green, stream.StartColor.Max));
    }

    [Fact]
    public void A_ship_flies_on_without_a_trail_that_does_not_exist()
    {
        Configure("ship.trailType", "Smoke");
        var ship = Spawn();
        ship.color = Color.Green;
        // Colouring, shooting, flying and reclaiming all have to cope with the absent trail, and
        // the error is logged once for the lot.
        ship.ShootBeam();
        _game.Run(1);
        Pool.Reclaim(ship);
        Assert.Contains("Ship/Trail/Smoke", Assert.Single(_game.Errors));
    }

    [Fact]
    public void Ghosts_fall_behind_and_fade_with_the_music_and_leave_with_their_ship()
    {
        Configure("ship.trailType", "Ghost");
        var ship = Spawn();
        // The music is not playing yet, and ghosts are tied to its beat, so two seconds of flight
        // leave none.
        _game.Run(2);
        Assert.Empty(_game.Stage.FindAll<ShipGhost>());

        Conductor.instance.SetNewTempo(2);
        Conductor.instance.Play();
        // Waits until the first ghost is one beat old, the age at which it should be one unit
        // behind and down to an alpha of 0.1.
        _game.RunUntil(() => _game.Stage.Find<ShipGhost>() is { } first && Conductor.instance.beat - first.beat >= 1);
        var ghost = _game.Stage.FindAll<ShipGhost>().First();
        Assert.Equal(-1, ghost.position.Z, 0.05);
        Assert.Equal(0.1, ghost.alpha, 0.01);

        _game.Run(10);
        // Old ghosts are retired as new ones come, so even after ten seconds the number stays at
        // four or five.
        Assert.InRange(_game.Stage.FindAll<ShipGhost>().Count(), 4, 5);
        Pool.Reclaim(ship);
        Assert.Empty(_game.Stage.FindAll<ShipGhost>());
    }

    [Fact]
    public void Another_model_and_colour_mode_wait_for_the_next_spawn()
    {
        var ship = Spawn();
        var hull = ship.GameObject.FindInChildren<FacetRenderer>().Single();
        Configure("gameplay.ship.model", "Anything");
        Configure("gameplay.ship.colorMode", "Anything");
        // The flying ship keeps the mesh and shader it was spawned with.
        Assert.Equal((ShipMeshes.PaperPlane, "hull-rainbow"), (hull.Mesh, hull.Material.Shader));

        Pool.Reclaim(ship);
        // The pool returns the same ship, so the hull found earlier is still the one to look at.
        Assert.Same(ship, Spawn());
        Assert.Equal((ShipMeshes.Kite, "hull"), (hull.Mesh, hull.Material.Shader));
    }

    [Fact]
    public void Hulls_side_by_side_share_a_draw_and_keep_their_own_colour_opacity_and_phase()
    {
        var (red, blue) = (Spawn(), Spawn());
        (red.color, blue.color) = (Color.Red, Color.Blue);
        var faint = blue.GameObject.FindInChildren<ShipHull>().Single();
        faint.alpha = 0.4f;

        var list = new DrawList();
        _game.Stage.Draw(list);
        // Both ships must end up in one batch, so what sets them apart has to travel in the
        // vertices and not in the material.
        var hulls = Assert.Single(list.Batches.ToArray(), batch => batch.Material.Shader == "hull-rainbow");
        var vertices = list.Indices.Slice(hulls.FirstIndex, hulls.IndexCount).ToArray().Select(i => list.Vertices[i]);
        var solid = vertices.Where(vertex => vertex.Color.A > 0).ToList(); // Not the outer edges of the fringes.
        Assert.Equal([Color.Blue.Faded(0.4f), Color.Red], solid.Select(vertex => vertex.Color).ToHashSet());
        // One value for each ship, which gives the hulls different phases within the shared draw.
        Assert.Equal(2, solid.Select(vertex => vertex.Extra.W).Distinct().Count());
        // The opacity is mixed into the vertices only. The hull's own colour stays opaque, so a
        // later change of alpha starts from the full colour.
        Assert.Equal((Color.Blue, 0.4f), (faint.color, faint.alpha));
    }

    [Fact]
    public void Damage_shakes_the_body_and_lets_it_settle_to_its_baseline()
    {
        var ship = Spawn();
        var noise = ship.GameObject.FindInChildren<NoiseSystem.NoiseTemporalSpatial>().Single();
        var baseline = noise.wobble;
        ConfigManager.instance.AddOverrides(new() { floats = { ["ship.turbulence.selfDamage.position.amplitude.x"] = 2 } });
        ship.SelfDamage();
        _game.Run(0.45);
        Assert.Equal(2, noise.positionAmplitude.X, 0.05);
        _game.Run(0.6);
        // The whole wobble is compared, and exactly, so no remainder of the shake may be left 1.05
        // seconds after the damage.
        Assert.Equal(baseline, noise.wobble);
    }

    private static PoolManager Pool => PoolManager.instance;

    private static void Configure(string key, string value) =>
        ConfigManager.instance.AddOverrides(new() { strings = { [key] = value } });

    /// <summary>
    /// The step lets the ship take up its height and settle before a test reads anything from it.
    /// </summary>
    private Ship Spawn()
    {
        var ship = Pool.SpawnAndAttach<Ship>("Ship/Ship", _lane);
        ship.height = 1.5f;
        _game.Step();
        return ship;
    }
}

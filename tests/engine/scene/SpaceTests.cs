/*
 * Checks the geometry of the scene: rotations, nested transforms, camera rays against colliders,
 * and the motion of bodies. Most checks set up objects, read world positions back and compare them
 * through AssertNear, which allows for rounding in floats. Transforms and raycasts answer at once
 * without a frame, while the body moves only as the host steps.
 */
using CsCheck;

namespace Corvanta.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation()
    {
        // Covers -360 to 360 degrees in steps of 15. That includes 90 degrees, where different
        // angles can describe one rotation, so the rotations are compared and not the angles.
        var angle = Gen.Int[-24, 24].Select(step => step * 15f);
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Rotations.FromEuler(new(x, y, z));
            // A quaternion and its negative are the same rotation, hence the absolute value: a dot
            // product of -1 is as good a match as 1.
            return MathF.Abs(Quaternion.Dot(rotation, Rotations.FromEuler(rotation.ToEuler()))) > 0.99999f;
        });
    }

    [Fact]
    public void A_child_follows_every_change_of_its_ancestors()
    {
        var root = new GameObject("Root").Transform;
        var leaf = root.GameObject.AddChild("Middle").AddChild("Leaf", new(0, 0, 1)).Transform;
        AssertNear(new(0, 0, 1), leaf.Position);

        (root.LocalEuler, root.LocalScale) = (new(90, 0, 0), new(2));
        AssertNear(new(0, -2, 0), leaf.Position); // A positive x angle looks down.

        // The world position has to be converted back through the turned and doubled root. LookAt
        // must then change the rotation only, and the target 6 units along x makes that axis the
        // forward one.
        leaf.Position = new(3, 4, 5);
        leaf.LookAt(new(9, 4, 5), Vector3.UnitY);
        AssertNear(new(3, 4, 5), leaf.Position);
        AssertNear(Vector3.UnitX, leaf.Forward);
    }

    [Fact]
    public void A_camera_ray_hits_the_nearest_collider_of_its_layer_where_that_is_seen()
    {
        var scene = new GameObject("Scene");
        var camera = scene.AddChild("Camera", new(1, 2, -5)).Add(new Camera());
        camera.Transform.LocalEuler = new(20, -10, 5);
        var floor = scene.AddChild("Floor").Add(new BoxCollider(new(1, 0, 1)) { Layer = 8 });
        (floor.Transform.LocalScale, floor.Transform.LocalEuler) = (new(4, 1, 4), new(0, 30, 0));
        var target = new Vector3(0.5f, 0, 1);
        // Half-way between camera and target, the ball lies on the ray in front of the floor. Only
        // the layer filter or disabling it lets the ray through.
        var ball = scene.AddChild("Ball", (target + camera.Transform.Position) / 2).Add(new SphereCollider(0.2f));
        var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(target).AsVector2());

        Assert.Same(ball, _host.Stage.Physics.Raycast(ray)?.Collider);
        // A miss gives the origin, which is about 1.1 away from the target and so fails the check.
        AssertNear(target, _host.Stage.Physics.Raycast(ray, layer: 8)?.Point ?? default);
        Assert.Null(_host.Stage.Physics.Raycast(ray with { Direction = -ray.Direction }));

        ball.Enabled = false;
        Assert.Same(floor, _host.Stage.Physics.Raycast(ray)?.Collider);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_body_is_shown_moving_evenly_between_fixed_steps_and_only_along_its_free_axes(int framesPerSecond)
    {
        var body = new GameObject("Body").Add(new RigidBody { FreeAxes = Vector3.UnitY });
        _host.FrameLength = () => 1.0 / framesPerSecond;
        body.AddForce(new(5, 2, 0), ForceMode.Impulse);
        _host.Run(0.1);

        for (var frame = 0; frame < 20; frame++)
        {
            _host.Step();
            // The shown position trails the clock by one fixed step, at both frame rates. With a
            // speed of 2, the height at 0.5 s is 1 less twice FixedDelta. The push of 5 along x
            // leaves no trace, since only y is free.
            AssertNear(new(0, 2 * ((float)_host.Stage.Time.Now - FrameTime.FixedDelta), 0), body.Transform.Position);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}

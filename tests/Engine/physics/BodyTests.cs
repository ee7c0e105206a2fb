/*
 * Checks how bodies move: impulses, forces, drag and gravity, the smoothed position used for
 * drawing, and ropes of hinged bodies. The expected values are worked out by hand from a physics
 * step of 0.02 seconds, so that 50 steps make one second. Tests that look at drawing run whole
 * frames instead, whose length differs from that of a step.
 */
namespace Marrowclatch.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void Impulses_last_while_forces_and_torques_act_for_one_step()
    {
        var body = At("flake", 0).Add(new Body { Mass = 2, Inertia = 1 });
        // The impulse gives 10 / 2 = 5 units a second. The force acts for 0.02 seconds and leaves
        // 100 / 2 * 0.02 = 1 unit a second, and the torque leaves half a pi radians, or 90
        // degrees, a second.
        body.AddImpulse(new Vector2(10, 0));
        body.AddForce(new Vector2(0, 100));
        body.AddTorque(25 * MathF.PI);

        Steps(50);

        AssertNear(new Vector2(5, 1), body.Position);
        Assert.Equal(90, body.Entity.Rotation, 0.01f);
    }

    [Fact]
    public void Drag_slows_and_gravity_pulls_all_but_a_kinematic_body()
    {
        var stick = At("stick", 0).Add(new Body { Drag = 1, AngularDrag = 2, Velocity = Vector2.UnitX, AngularVelocity = 100 });
        var drop = At("drop", 0).Add(new Body { GravityScale = 0.5f });
        var hook = At("hook", 0).Add(new Body { GravityScale = 1, IsKinematic = true, Velocity = Vector2.UnitX });

        Steps(50);

        // After one second, drag 1 leaves 1/e of the speed, and angular drag 2 leaves about 13.5
        // of 100. The tolerances allow for drag being applied in steps. The hook ignores gravity
        // but still follows its velocity.
        AssertNear(new Vector2(1 / MathF.E, 0), stick.Velocity);
        Assert.Equal(14, stick.AngularVelocity, 0.5f);
        AssertNear(Physics.Gravity / 2, drop.Velocity);
        AssertNear(Vector2.UnitX, hook.Position);
    }

    [Fact]
    public void A_walker_is_drawn_moving_evenly_at_sixty_frames_a_second()
    {
        var player = Player().Entity;
        player.Add(new Walker(new Vector2(100, 0), 6));
        Frames(5);

        for (var i = 0; i < 20; i++)
        {
            var before = player.DrawPosition;
            Frames();
            // A step moves the body by 0.12, but a frame should show 0.1, and some frames contain
            // no step. The drawn position therefore has to be blended between steps.
            AssertNear(new Vector2(0.1f, 0), player.DrawPosition - before, within: 0.001f);
        }
    }

    [Fact]
    public void A_teleport_does_not_smear_and_a_reused_body_starts_at_rest()
    {
        var bullet = Ball("bullet", 0);
        bullet.Velocity = new Vector2(20, 0);
        Frames(4);
        bullet.Position = new Vector2(0, 50);
        // A frame without length draws but lets no time pass, so a blend with the old place would
        // show up here.
        Frames(length: 0);
        Assert.Equal(new Vector2(0, 50), bullet.Entity.DrawPosition);

        Frames(4);
        bullet.Entity.On = false;
        bullet.Entity.On = true;
        bullet.Position = new Vector2(0, 51);
        Frames(2);
        Assert.Equal(new Vector2(0, 51), bullet.Entity.DrawPosition);
    }

    [Fact]
    public void A_rope_stepped_by_hand_swings_down_in_one_piece_while_the_frozen_world_waits()
    {
        const int Links = 20;
        var bullet = At("bullet", 0).Add(new Body { Velocity = Vector2.UnitX, Simulated = false });
        var last = At("hook", 70, 70).Add(new Body { IsKinematic = true });
        for (var i = 0; i < Links; i++)
        {
            var link = At("link", 70.5f + i, 70);
            // The anchor is the left end of the link, half a unit from its centre, where the
            // previous link ends. The first hinge thus sits right on the hook.
            link.Add(new Hinge { To = last, Anchor = new Vector2(-0.5f, 0) });
            last = link.Add(new Body { GravityScale = 3, Drag = 1.5f });
        }
        Physics.SteppedByHand = true;
        Steps(5);
        Assert.Equal(70, last.Position.Y);

        Clock.TimeScale = 0;
        for (var i = 0; i < 900; i++)
        {
            // Every fiftieth step is 0.3 seconds long, to see that the rope holds through a hitch.
            // Stretched out, the last centre is 19.5 from the hook, so a limit of 20 catches a
            // rope that comes apart.
            Physics.Step(i % 50 == 0 ? 0.3f : FrameLength);
            Assert.InRange(Vector2.Distance(last.Position, new Vector2(70, 70)), 0, Links);
        }

        AssertNear(new Vector2(70, 70.5f - Links), last.Position, within: 0.1f);
        Assert.Equal((Vector2.Zero, Vector2.UnitX), (bullet.Position, bullet.Velocity));
    }
}

namespace Marrowclatch.Playtest;

/// <summary>Moments of single weapons that a crowd would hide: what they do between strikes, and against a wall.</summary>
sealed class WeaponMomentsShots : Shots
{
    const int DiveFrames = 3, FramesApart = 4;
    const float FromTheFence = 3;

    /// <summary>Scissors that have lost their bug wait, shown and open, for the next one.</summary>
    public void ScissorsBetweenBugs()
    {
        Seconds(1);
        ProvingGround.Enter();
        var first = ProvingGround.AddBug(new Vector2(4, 1));
        Upgrade.instance.Give(WeaponKey.bigScissor, 0);
        WaitUntil(() => Stats.instance[WeaponKey.bigScissor] > 0);
        first.Entity.On = false;
        Seconds(3);
        Snap("scissors-waiting");

        ProvingGround.AddBug(new Vector2(-4, -1));
        var anim = World.Need<BigScissorWeapon>().Entity.NeedChild("Scissors").Need<Animator>();
        WaitUntil(() => anim.State == BigScissorWeapon.Snip && anim.NormalisedTime > 0.4f);
        Snap("scissors-snip");
    }

    /// <summary>The first attack of a bird opens with its dive; the second sets off in flight.</summary>
    public void BirdAttacks()
    {
        Seconds(1);
        ProvingGround.Enter();
        ProvingGround.AddBug(new Vector2(6, 2.5f));
        Upgrade.instance.Give(WeaponKey.bird, 0);
        WaitUntil(() => World.Find<Bird>() is not null);
        var anim = World.Need<Bird>().Need<Animator>();
        foreach (var attack in (string[])["first", "second"])
        {
            WaitUntil(() => anim.Flag(Bird.FlyFlag));
            WaitUntil(() => !anim.Flag(Bird.FlyFlag));
            for (var frame = 1; frame <= DiveFrames; frame++)
            {
                Frames(FramesApart);
                Snap($"bird-{attack}-{frame}");
            }
        }
    }

    /// <summary>Disks thrown at bugs beyond a fence come back off it, and none is held there.</summary>
    public void LemonsAtAWall()
    {
        Seconds(1);
        ProvingGround.Enter();
        var wall = World.FindAll<BoxCollider>()
            .Where(box => box.Entity.Layer == Layers.Scenery && box.Size.Y > box.Size.X)
            .MaxBy(box => box.Entity.Position.X + box.Offset.X)!;
        var face = wall.Entity.Position.X + wall.Offset.X - wall.Size.X / 2;
        Character.instance.Need<Body>().Teleport(new Vector2(face - FromTheFence, 0));
        Seconds(1);
        for (var i = 0; i < 3; i++) ProvingGround.AddBug(new Vector2(FromTheFence + 1.5f, 2.5f * (i - 1)));
        Upgrade.instance.Give(WeaponKey.lemonDisk, 5);
        WaitUntil(() => World.FindAll<LemonDisk>().Count >= 3);
        Seconds(0.2f);
        Snap("lemons-at-a-fence");
        Seconds(0.5f);
        Snap("lemons-at-a-fence-later");
    }
}

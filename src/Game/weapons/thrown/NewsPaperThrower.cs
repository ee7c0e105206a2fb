namespace Marrowclatch.Game;

/// <summary>Throws newspapers into the quadrant around the player that holds the most bugs.</summary>
public sealed class NewsPaperThrower(Template newsPaper) : EagerWeapon
{
    const float ThrowInterval = 0.1f, SortInterval = 0.1f;

    /// <summary>Bugs this near the player's row or column count nowhere.</summary>
    const float AxisMargin = 0.1f;

    /// <summary>A quadrant's two aim points lie this many degrees to either side of its diagonal.</summary>
    const float AimSpread = 17;

    /// <summary>Bottom left, bottom right, top left, top right: a tie goes to the later one.</summary>
    static readonly float[] Diagonals = [225, 315, 135, 45];

    readonly int[] numbers = new int[Diagonals.Length];
    int winner = Diagonals.Length - 1;
    int maxSpawn;

    protected override void OnStart() => Repeat(Sort, every: SortInterval);

    protected override void Act()
    {
        if (!IsDue(period)) return;

        maxSpawn = count;
        Repeat(Spawn, every: ThrowInterval);
    }

    /// <summary>The winner comes from the counts of the sort before.</summary>
    void Sort()
    {
        for (var i = 0; i < numbers.Length; i++)
        {
            if (i == 0 || numbers[i] >= numbers[winner]) winner = i;
        }

        Array.Clear(numbers);
        foreach (var enemy in Spawner.instance.currentenemies)
        {
            var offset = enemy.Position - Position;
            if (MathF.Abs(offset.X) < AxisMargin || MathF.Abs(offset.Y) < AxisMargin) continue;

            numbers[(offset.Y > 0 ? 2 : 0) + (offset.X > 0 ? 1 : 0)]++;
        }
    }

    void Spawn()
    {
        var paper = newsPaper.Spawn(Position, Diagonals[winner] + (Dice.Rules.Chance(0.5f) ? AimSpread : -AimSpread));
        paper.LocalScale *= SizeBuff;
        paper.Need<StraightMover>().velocity = paper.Right * holder.GetSpeed();
        if (spawned == 0) Menu.sharedMenuAccess.PlayEffect(Sounds.Get("weapon_newspaper"));
        CountShot(Spawn, maxSpawn);
    }
}

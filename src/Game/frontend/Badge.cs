namespace Marrowclatch.Game;

/// <summary>What one infestation level does to a run; also the sum of such badges, as the run reads it.</summary>
public sealed class Badge
{
    public Sprite? badgeImage;
    public string badgeName = "";
    public string displayDescription = "";

    /// <summary>The icon that shows the badge on the map selector.</summary>
    public Template? prefabSeal;

    /// <summary>On the enemies' health, their number, the damage that the player takes, and the enemies' speed.</summary>
    public float healthModifier, enemyNumberMod, damageNumberMod, speedMod;

    /// <summary>The share by which goop drops become rarer.</summary>
    public float reducedEXPgainMod;

    /// <summary>The modifiers of a run: four factors that start from 1, and the plain sum of the goop reductions.</summary>
    public static Badge Sum(IEnumerable<Badge> badges)
    {
        var sum = new Badge { healthModifier = 1, enemyNumberMod = 1, damageNumberMod = 1, speedMod = 1 };
        foreach (var badge in badges)
        {
            sum.healthModifier += badge.healthModifier;
            sum.enemyNumberMod += badge.enemyNumberMod;
            sum.damageNumberMod += badge.damageNumberMod;
            sum.speedMod += badge.speedMod;
            sum.reducedEXPgainMod += badge.reducedEXPgainMod;
        }

        return sum;
    }
}

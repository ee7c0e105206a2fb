namespace Marrowclatch.Game;

/// <summary>What one infestation level does to a run; also the sum of such badges, as the run reads it.</summary>
public sealed class Badge
{
    /// <summary>The name of its picture, and the key of its title.</summary>
    public string Key = "";

    /// <summary>On the enemies' health, their number, the damage that the player takes, and the enemies' speed.</summary>
    public float healthModifier, enemyNumberMod, damageNumberMod, speedMod;

    /// <summary>The share by which goop drops become rarer.</summary>
    public float reducedEXPgainMod;

    /// <summary>The badges of badges.table, by the level that adds them.</summary>
    public static ILookup<int, Badge> ByLevel => field ??= Table.Read("badges", row => row).ToLookup(
        row => row.Whole("level"),
        row => new Badge
        {
            Key = $"badge_{row.Text("name")}",
            healthModifier = row.Real("health"),
            enemyNumberMod = row.Real("number"),
            damageNumberMod = row.Real("damage"),
            speedMod = row.Real("speed"),
            reducedEXPgainMod = row.Real("goop"),
        });

    public Sprite badgeImage => Sprites.Get(Key);

    public string badgeName => LanguageHandler.Translate(Key);

    /// <summary>One line for each modifier, worded from the numbers so that it stays true.</summary>
    public string displayDescription => string.Join("<br>", Effects.Where(effect => effect.Share != 0).Select(effect =>
        $"<color=#ff8a66>{Cards.Percent(effect.Share)}</color> {LanguageHandler.Translate(effect.Key)}"));

    // A bug takes the speed factor into its own speed as it appears, and then once more.
    (string Key, float Share)[] Effects =>
    [
        ("badge_health", healthModifier), ("badge_number", enemyNumberMod), ("buff_armor_about", damageNumberMod),
        ("badge_speed", (1 + speedMod) * (1 + speedMod) - 1), ("badge_goop", -reducedEXPgainMod),
    ];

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

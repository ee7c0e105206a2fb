/*
 * Builds the templates from which cards are spawned, with their texts already translated.
 * ForWeapon takes its description from the weapon's CardLevelHandler, and ForBuff makes its own
 * from the effect at the next level; both pass through Levelled for title and level. Cards without
 * levels start as table rows and pass through Plain.
 */
using System.Globalization;
using static Marrowclatch.Game.LanguageHandler;

namespace Marrowclatch.Game;

/// <summary>Writes the cards: a weapon's from its levels, the others from <c>extra-cards.table</c>.</summary>
public static class Cards
{
    const string GainColor = "D0EE6E";

    /// <summary>
    /// The table is read once. Plain works on copies, so these rows stay untranslated and keep
    /// their own amounts.
    /// </summary>
    static List<CardTemplate> ExtraRows => field ??= Table.Read("extra-cards", row =>
        new CardTemplate(row.Choice<CardKind>("kind"), row.Text("key"), row.Text("icon"), row.Real("amount")));

    public static CardTemplate ForWeapon(Holding weapon, CardLevelHandler levels)
    {
        var normal = levels.GrabCurrentLevelText(weapon.LVL + 1, weapon.owned, out var expanded);
        // A card that unlocks grants level 0, which has no level before it for BestGain to compare
        // with, so its gain stays empty.
        var card = new CardTemplate(CardKind.Weapon, weapon.Key, $"icon_{weapon.Key}")
        {
            Gain = weapon.owned ? Green(levels.BestGain(weapon.NextLevel)) : "",
        };
        return Levelled(card, weapon, new(normal, expanded));
    }

    /// <summary>
    /// The amount is replaced before Plain runs, because Plain writes it into the description.
    /// </summary>
    public static CardTemplate Goop(int amount) =>
        Plain(ExtraRows.First(row => row.Kind == CardKind.Exp) with { Amount = amount });

    public static CardTemplate Shells(int amount) =>
        Plain(ExtraRows.First(row => row.Kind == CardKind.Shells) with { Amount = amount });

    /// <summary>The cards that top up a pool: the buffs that can still rise, the stats, shells and goop.</summary>
    public static List<CardTemplate> Extras(Upgrade owner) =>
    [
        .. Enum.GetValues<BuffKey>().Where(buff => owner[buff].NextLevel < CardLevelHandler.LevelCount)
            .Select(buff => ForBuff(buff, owner[buff])),
        .. ExtraRows.Select(Plain),
    ];

    /// <summary>The first line of every description.</summary>
    public static string NameLine(string name) => $"<size=170>{name}</size> <br>";

    public static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    static CardTemplate ForBuff(BuffKey buff, Holding holding)
    {
        var effect = Upgrade.EffectAt(buff, holding.NextLevel);
        // Effects come in three forms: an amount to add, a share (0.05 reads +5%), and a factor,
        // from which 1 is taken first, so 1.15 reads +15% and 0.9 reads -10%.
        var gain = buff switch
        {
            BuffKey.maxHP or BuffKey.projectileAdd => Signed(effect),
            BuffKey.hpReg => Percent(effect),
            _ => Percent(effect - 1),
        };
        return Levelled(new CardTemplate(CardKind.Buff, holding.Key, $"icon_{buff}"), holding, Describe($"buff_{buff}", gain));
    }

    static CardTemplate Levelled(CardTemplate card, Holding holding, ExpandedString description) => card with
    {
        Title = holding.owned ? $"{Translate("card_level")} {holding.NextLevel}" : Translate("card_unlock"),
        Level = holding.NextLevel,
        Description = description,
    };

    static CardTemplate Plain(CardTemplate card)
    {
        // These must match how Achievements.RaiseStat applies the amount: speed and maxhp rise by
        // a percentage, and reloadSpeed is lowered, so 0.2 reads -0.2.
        var gain = card.weaponType switch
        {
            "speed" or "maxhp" => $"{Signed(card.Amount)}%",
            "reloadSpeed" => Signed(-card.Amount),
            _ => Signed(card.Amount),
        };
        var title = Translate(card.Kind == CardKind.Stat ? "card_boost" : "card_bonus");
        return card with { Title = title, Description = Describe($"card_{card.weaponType}", gain) };
    }

    static ExpandedString Describe(string key, string gain)
    {
        var (name, about) = (Translate(key), Translate($"{key}_about"));
        var text = $"{NameLine(name)}<size=260>{Green(gain)}</size><br>{about}";
        // Both forms are the same, so expanding such a card changes nothing.
        return new(text, text);
    }

    static string Green(string gain) => $"<color=#{GainColor}>{gain}</color>";

    /// <summary>
    /// A negative number brings its own sign, and zero gets none.
    /// </summary>
    public static string Signed(float value) => (value > 0 ? "+" : "") + Number(value);

    public static string Percent(float share) => $"{Signed(Maths.Round(share * 100))}%";
}

namespace Marrowclatch.Tests;

public sealed class CardTests : GameTest
{
    const int TopLevel = CardLevelHandler.LevelCount - 1;

    public CardTests()
    {
        StartRun();
        Frames(3);
    }

    static Upgrade Owner => Upgrade.instance;

    static Character Player => Character.instance;

    [Fact]
    public void Five_weapons_close_the_pool_to_new_ones_and_extras_fill_it_up()
    {
        foreach (var entry in Arsenal.All.Take(Upgrade.MostWeapons)) Owner.Give(entry.Key, TopLevel);
        Owner[WeaponKey.bugSpray].LVL = 2;
        foreach (var buff in Enum.GetValues<BuffKey>()) (Owner[buff].owned, Owner[buff].LVL) = (true, TopLevel);
        Frames();

        var pool = Owner.CardSelect();
        Assert.Equal(("bugSpray", "Level 3"), (pool[0].weaponType, pool[0].Title));
        Assert.Equal(3, pool.Distinct().Count());
        Assert.DoesNotContain(pool.Skip(1).Concat(Cards.Extras(Owner)), card => card.Kind is CardKind.Weapon or CardKind.Buff);
        Assert.Equal([pool[0]], Owner.CardPreSelect());
        Assert.Equal(new(2, "bugSprayLVL"), Owner.GrabIconLevel(Sprites.Get("icon_bugSpray")));
        Assert.Equal(new(-1, null), Owner.GrabIconLevel(Sprites.Get("icon_axe")));
    }

    [Fact]
    public void Each_extra_card_makes_a_lasting_change_by_what_it_says()
    {
        Check("speed", "+6%", () => Player.originalSpeed, times: 1.06f);
        Check("maxhp", "+15%", () => Player.maxHealth, times: 1.15f);
        Check("damage", "+3", () => Gun.instance.damage, plus: 3);
        Check("maxAmmo", "+1", () => Gun.instance.maxAmmo, plus: 1);
        Check("reloadSpeed", "-0.15", () => Gun.instance.reloadSpeed, plus: -0.15f);
        Check("maxHP", "+25", () => Player.maxHealth, plus: 25);
        Check("maxHP", "+40", () => Player.maxHealth, plus: 15);
        Check("hpReg", "+25%", () => Player.healthRegen, times: 1.25f);
        Check("moveSpeed", "+10%", () => Player.originalSpeed, times: 1.1f);
        Check("size", "+10%", () => WeaponController.SizeBuff, times: 1.1f);
        Check("armor", "-25%", () => Upgrade.Factor(Owner.armorEffect), times: 0.75f);
        Check("strength", "+25%", () => Upgrade.Factor(Owner.strengthEffect), times: 1.25f);
        Check("cooldown", "-10%", () => Upgrade.Factor(Owner.cooldownEffect), times: 0.9f);
        Check("pickupRange", "+25%", () => Upgrade.Factor(Owner.pickupRangeEffect), times: 1.25f);
        Check("projectileAdd", "+1", () => Owner.projectileAddEffect, plus: 1);

        for (var i = 0; i < 40; i++) Take("reloadSpeed");
        Assert.True(Gun.instance.reloadSpeed > 0);
    }

    [Fact]
    public void A_level_text_shows_each_stat_with_its_share_of_an_augment_total()
    {
        var levels = Owner[WeaponKey.flySwatter].Weapon!.Need<CardLevelHandler>();
        levels.cardLevelDetails[1] = new([
            new(Variables.Damage, 10, Augments.AugmentStatTypes.zapEnemyAmount, 50),
            new(Variables.NotSet, 0, default, 0),
            new(Variables.Cooldown, 0.5f, default, 0)]);
        Augments.instance.zapEnemyAmount = 3;

        const string Start = "<size=170>Fly Swatter</size> <br><size=130>10</size> ";
        const string End = "Damage<br><size=130>0.5</size> Cooldown<br>";
        var normal = levels.GrabCurrentLevelText(1, wepActive: true, out var expanded);
        Assert.Equal($"{Start}+ (<color=#FFFFFF><size=130>1.5</size></color>) {End}", normal);
        Assert.Equal($"{Start}(<color=#FFFFFF><size=130>50</size>%<size=90>zap Enemy</size></color>) {End}", expanded);
        Assert.DoesNotContain("Cooldown", levels.GrabCurrentLevelText(1, wepActive: false, out _));
        Assert.Equal("", levels.GrabCurrentLevelText(CardLevelHandler.LevelCount, true, out _));
    }

    [Fact]
    public void Every_card_can_be_read_in_every_language()
    {
        const float SmallestLetterPixel = 3;
        List<string> cramped = [];
        foreach (var language in TranslationTable.Languages.Where(LanguageHandler.CanShow))
        {
            LanguageHandler.Instance!.ChangeLanguage((int)language);
            foreach (var card in EveryCard())
            {
                var entity = card.Spawn(Vector2.Zero, TheMenu.canvas!);
                var description = entity.NeedChild("TextHolder/Description").Need<Label>();
                description.ShrinkToFit = false;
                description.Box.Size *= Image.UsualPixelSize / SmallestLetterPixel;
                if (entity.GetAllBelow<Label>(true).Exists(label => label.Overflows))
                    cramped.Add($"{language} {card.weaponType}");
                entity.Destroy();
            }
            Frames();
        }
        Assert.Empty(cramped);
    }

    static IEnumerable<CardTemplate> EveryCard() => Cards.Extras(Owner).Concat(
        from entry in Arsenal.All
        from owned in (bool[])[false, true]
        select Cards.ForWeapon(new Holding($"{entry.Key}") { owned = owned }, Owner[entry.Key].Weapon!.Need<CardLevelHandler>()));

    static void Check(string key, string promise, Func<float> measure, float times = 1, float plus = 0)
    {
        var before = measure();
        Assert.Contains($">{promise}<", Take(key).Description.normal);
        Frames(4);
        Assert.Equal(before * times + plus, measure(), tolerance: 0.001f);
    }

    static CardTemplate Take(string key)
    {
        var card = Cards.Extras(Owner).Single(it => it.weaponType == key);
        card.Spawn(Vector2.Zero, TheMenu.canvas!).Need<Achievements>().AddDirectly();
        return card;
    }
}

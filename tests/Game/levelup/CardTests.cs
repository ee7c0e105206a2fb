/*
 * Checks what goes on the cards: which ones enter the pool, how three are drawn from it, and what
 * their texts and colours say. The constructor starts a run, so each test has a live Upgrade whose
 * holdings and level details it can change. Text tests put their own details into a weapon's
 * CardLevelHandler and compare the generated markup, while the outline test reads the colours out
 * of the drawn quads. The last test lays out the cards of the pool's extras and of each weapon in
 * each language that can be shown.
 */
namespace Marrowclatch.Tests;

public sealed class CardTests : GameTest
{
    /// <summary>
    /// Levels count from 0, so the last one is one less than their number.
    /// </summary>
    const int TopLevel = CardLevelHandler.LevelCount - 1;

    /// <summary>
    /// xUnit builds a new instance for each test case, so changes to holdings do not carry over
    /// through this object.
    /// </summary>
    public CardTests()
    {
        StartRun();
        Frames(3);
    }

    static Upgrade Owner => Upgrade.instance;

    [Fact]
    public void Five_weapons_close_the_pool_to_new_ones_and_extras_fill_it_up()
    {
        foreach (var entry in Arsenal.All.Take(Upgrade.MostWeapons)) Owner.Give(entry.Key, TopLevel);
        // The one weapon left below the top, so it is the only raise that can be offered. Its card
        // names the next level, 3.
        Owner[WeaponKey.bugSpray].LVL = 2;
        foreach (var buff in Enum.GetValues<BuffKey>()) (Owner[buff].owned, Owner[buff].LVL) = (true, TopLevel);
        Frames();

        var pool = Owner.CardSelect();
        Assert.Equal(("bugSpray", "Level 3"), (pool[0].weaponType, pool[0].Title));
        Assert.Equal(3, pool.Distinct().Count());
        // After that raise, the pool is filled up with extras alone.
        Assert.DoesNotContain(pool.Skip(1).Concat(Cards.Extras(Owner)), card => card.Kind is CardKind.Weapon or CardKind.Buff);
        Assert.Equal([pool[0]], Owner.CardPreSelect());
        Assert.Equal(new Upgrade.IconDataPass(2, "bugSprayLVL"), Owner.GrabIconLevel(Sprites.Get("icon_bugSpray")));
        // An icon without a match is answered with level -1 and no name, not with an exception.
        Assert.Equal(new Upgrade.IconDataPass(-1, null), Owner.GrabIconLevel(Sprites.Get("icon_axe")));
    }

    [Theory]
    [InlineData(6, false, false)]
    [InlineData(6, true, true)]
    [InlineData(8, true, false)]
    [InlineData(5, false, true)]
    public void A_card_that_stands_twice_in_the_pool_is_shown_twice_only_from_a_short_pool(int size, bool reroll, bool twice)
    {
        var cards = Cards.Extras(Owner);
        // The first card stands in the pool twice: size 6 gives card 0 followed by cards 0 to 4.
        List<CardTemplate> pool = [cards[0], .. cards.Take(size - 1)];
        // 300 draws make it all but certain that a repeat shows up if it is possible. Each draw
        // gets its own copy of the pool, so none depends on what an earlier one did to the list.
        var shownTwice = Enumerable.Range(0, 300).Count(_ => Upgrade.DrawCards([.. pool], reroll).Distinct().Count() < 3);
        Assert.Equal(twice, shownTwice > 0);
    }

    [Theory, InlineData(1, 1), InlineData(2, 2)]
    public void A_pool_shorter_than_three_shows_its_last_card_again(int size, int shown)
    {
        // With one card the three places all show it. With two, one of them appears twice.
        var drawn = Upgrade.DrawCards([.. Cards.Extras(Owner).Take(size)], rerolling: false);
        Assert.Equal((3, shown), (drawn.Count, drawn.Distinct().Count()));
    }

    [Fact]
    public void Every_level_of_every_weapon_reads_as_a_gain()
    {
        // Less is better for Cooldown and TickRate, so these must carry a minus and all else a
        // plus. A leading digit of 1 to 9 rules out a gain of zero.
        const string Gain = @"^(-[1-9]\d*% (Cooldown|TickRate)|\+[1-9]\d*%? (?!Cooldown|TickRate)\w+)$";
        foreach (var levels in Arsenal.All.Select(entry => Owner[entry.Key].Weapon!.Need<CardLevelHandler>()))
        {
            // Starts at 1, because level 0 has no level before it to gain on.
            for (var level = 1; level <= TopLevel; level++) Assert.Matches(Gain, levels.BestGain(level));
        }
    }

    [Theory, InlineData(WeaponName.Swatter, 0), InlineData(WeaponName.Swatter, 3), InlineData(WeaponName.Grenade, 1)]
    public void A_card_shows_the_mean_of_a_rolled_damage(WeaponName hit, int level)
    {
        var row = DamageRow.Of(hit);
        var text = Owner[row.Weapon].Weapon!.Need<CardLevelHandler>().GrabCurrentLevelText(level, wepActive: true, out _);
        // The first part of the text is the weapon's name and the second its damage, which is a
        // bare number once tags and the word are removed.
        var shown = Upgrade.GetString(text.Split("<br>")[1]).Replace(" Damage", "");
        // Compared with the mean of 20,000 rolls. The tolerance of 0.1 leaves room for chance and
        // for rounding in the text.
        Assert.Equal(Enumerable.Range(0, 20_000).Average(_ => row.Roll(level)), double.Parse(shown), tolerance: 0.1);
    }

    [Fact]
    public void A_level_text_shows_each_stat_with_its_share_of_an_augment_total()
    {
        var levels = Owner[WeaponKey.flySwatter].Weapon!.Need<CardLevelHandler>();
        // The damage of 10 takes a 50% share of an augment total, the NotSet entry must print
        // nothing, and the cooldown has no share.
        levels.cardLevelDetails[1] = new([
            new(Variables.Damage, 10, Augments.AugmentStatTypes.zapEnemyAmount, 50),
            new(Variables.NotSet, 0, default, 0),
            new(Variables.Cooldown, 0.5f, default, 0)]);
        Augments.instance.zapEnemyAmount = 3;

        const string Start = "<size=170>Fly Swatter</size> <br><size=130>10</size> ";
        const string End = "Damage<br><size=130>0.5</size> Cooldown<br>";
        var normal = levels.GrabCurrentLevelText(1, wepActive: true, out var expanded);
        // With the total at 3, a share of 50% is 1.5. The normal text shows that amount, the
        // expanded one the percentage and the total's name.
        Assert.Equal($"{Start}+ (<color=#FFFFFF><size=130>1.5</size></color>) {End}", normal);
        Assert.Equal($"{Start}(<color=#FFFFFF><size=130>50</size>%<size=90>zap Enemy</size></color>) {End}", expanded);
        Assert.DoesNotContain("Cooldown", levels.GrabCurrentLevelText(1, wepActive: false, out _));
        // A level past the last gives empty text instead of failing.
        Assert.Equal("", levels.GrabCurrentLevelText(CardLevelHandler.LevelCount, true, out _));
    }

    [Theory]
    [InlineData(Augments.AugmentStatTypes.rangedDamage, "FF0000")]
    [InlineData(Augments.AugmentStatTypes.meleeDamage, "0000FF")]
    [InlineData(Augments.AugmentStatTypes.gunReloadSpeedAmount, "FFEB04")]
    [InlineData(Augments.AugmentStatTypes.cooldown, "808080")]
    [InlineData(Augments.AugmentStatTypes.totalHp, "FFFFFF")]
    public void A_share_is_written_in_its_totals_own_colour(Augments.AugmentStatTypes total, string code)
    {
        var levels = Owner[WeaponKey.flySwatter].Weapon!.Need<CardLevelHandler>();
        levels.cardLevelDetails[1] = new([new(Variables.Damage, 10, total, 50)]);
        var normal = levels.GrabCurrentLevelText(1, wepActive: true, out var expanded);
        Assert.Contains($"+ (<color=#{code}><size=130>", normal);
        Assert.Contains($"(<color=#{code}><size=130>50</size>%", expanded);
    }

    [Theory]
    [InlineData("a card's dark share", true)]
    [InlineData("the drop shadow of that share", false)]
    [InlineData("the shadow of a bounced text that asks for the light backing", false)]
    [InlineData("an ordinary dark text", false)]
    public void Only_a_dark_share_on_a_card_is_outlined_in_a_light_colour(string text, bool light)
    {
        var layout = text switch
        {
            "a card's dark share" => MeleeShare().Layout,
            "the drop shadow of that share" => MeleeShare().Set(share => share.Effect |= TextEffect.Shadow).Layout,
            "the shadow of a bounced text that asks for the light backing" => BouncedShadow().Layout,
            _ => TheMenu.canvas!.Box.AddLabel("Ink", "ink").Tinted(Color.Black).Layout,
        };

        var backings = BackingsOfDarkLetters(layout);
        // Assert.All passes on an empty array, so without this check a text with no dark letters
        // would prove nothing.
        Assert.NotEmpty(backings);
        // The other cases must keep the label's own effect colour. Alpha is set to 1 on both
        // sides, so only the hue is compared.
        if (light) Assert.All(backings, backing => Assert.True(Brightness(backing) > 0.5f));
        else Assert.All(backings, backing => Assert.Equal(layout.EffectColor.WithAlpha(1).Packed, backing.WithAlpha(1).Packed));

        Label MeleeShare()
        {
            var levels = Owner[WeaponKey.flySwatter].Weapon!.Need<CardLevelHandler>();
            levels.cardLevelDetails[1] = new([new(Variables.Damage, 10, Augments.AugmentStatTypes.meleeDamage, 50)]);
            var card = Cards.ForWeapon(Owner[WeaponKey.flySwatter], levels).Spawn(Vector2.Zero, TheMenu.canvas!);
            return card.NeedChild("TextHolder/Description").Need<Label>();
        }

        Label BouncedShadow()
        {
            var bouncer = new TextBouncer { shadow = true };
            TheMenu.canvas!.Box.AddLabel("Level Up", "LEVEL UP!").Set(up => up.DarkLetterEffectColor = Color.White).With(bouncer);
            // The bouncer makes its shadow text while frames run, so shadowText may be read only
            // afterwards.
            Frames();
            return bouncer.shadowText!;
        }
    }

    /// <summary>What the first pass of backings draws behind each letter too dark to stand out on its own.</summary>
    static Color[] BackingsOfDarkLetters(TextLayout layout)
    {
        var batch = new QuadBatch();
        layout.Draw(batch, Matrix3x2.Identity);
        // Four vertices make one quad, and the first vertex's colour stands for all of it.
        var quads = batch.Vertices.ToArray().Chunk(4).Select(quad => Color.Unpack(quad[0].Color)).ToArray();
        var shown = layout.Characters.ToArray().Count(character => character.IsVisible);
        // The letters' faces are the last quads drawn, one for each visible character, and the
        // first pass of backings has the same order. With 3 visible letters of which the second is
        // dark, the index is 1 and quads[1] is its backing.
        return [.. quads[^shown..].Index().Where(letter => Brightness(letter.Item) < 0.15f).Select(letter => quads[letter.Index])];
    }

    /// <summary>
    /// Weights the channels as Rec. 709 does, so green counts most. Black gives 0 and white 1.
    /// </summary>
    static float Brightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    [Fact]
    public void Every_card_can_be_read_in_every_language()
    {
        const float SmallestSize = 30;
        List<string> cramped = [];
        foreach (var language in TranslationTable.Languages.Where(LanguageHandler.CanShow))
        {
            LanguageHandler.Instance!.ChangeLanguage((int)language);
            // The cards are built anew for each language, after the change, so that their texts
            // come out in it.
            foreach (var card in EveryCard())
            {
                var entity = card.Spawn(Vector2.Zero, TheMenu.canvas!);
                var description = entity.NeedChild("TextHolder/Description").Need<Label>();
                description.ShrinkToFit = false;
                // Enlarging the box at full font size amounts to shrinking the text to 30 in the
                // box it has. At font size 60 and scale 1 the box doubles, and text that still
                // overflows would have to be smaller than 30 to fit.
                description.Box.Size *= description.FontSize * description.Entity.LocalScale.X / SmallestSize;
                if (entity.GetAllBelow<Label>(true).Exists(label => label.Overflows))
                    cramped.Add($"{language} {card.weaponType}");
                // Removed at once, so that cards do not pile up on the canvas over all the
                // languages.
                entity.Destroy();
            }
            Frames();
        }
        // Failures are gathered first, so that one run names each cramped card with its language.
        Assert.Empty(cramped);
    }

    /// <summary>
    /// Each weapon comes up twice, as new and as owned, since its card may read differently. The
    /// holdings are made for this only, so those of the run stay unchanged.
    /// </summary>
    static IEnumerable<CardTemplate> EveryCard() => Cards.Extras(Owner).Concat(
        from entry in Arsenal.All
        from owned in (bool[])[false, true]
        select Cards.ForWeapon(new Holding($"{entry.Key}") { owned = owned }, Owner[entry.Key].Weapon!.Need<CardLevelHandler>()));
}

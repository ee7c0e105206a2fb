using static Marrowclatch.Game.Augments;

namespace Marrowclatch.Game;

/// <summary>The panel at the right edge that lists the augment totals.</summary>
public sealed class AugmentStatShowController : Component
{
    public static readonly Vector2 OnScreen = new(-386, 70), OffScreen = new(600, 70);

    const float slideSpeed = 4800;
    const float SuffixShrink = 8;

    /// <summary>The totals settle in the first moments of a run, so they are read often then and seldom after.</summary>
    const float timeAmount = 2, StartInterval = 0.04f;

    /// <summary>
    /// The lines are spread over the box by the room each would have, less this much, in hundredths of the font size
    /// between one line and the next.
    /// </summary>
    const float SpacingTuck = 62;

    /// <summary>Each total and its unit. In translation, a derived total borrows the name of the field it comes from.</summary>
    static readonly (AugmentStatTypes Total, AugmentUnit Unit, string? NamedLike)[] augmentInfo =
    [
        (AugmentStatTypes.cooldown, AugmentUnit.Percent, null),
        (AugmentStatTypes.meleeDamage, AugmentUnit.Percent, null),
        (AugmentStatTypes.overallDamage, AugmentUnit.Percent, null),
        (AugmentStatTypes.rangedDamage, AugmentUnit.Percent, null),
        (AugmentStatTypes.moveSpeed, AugmentUnit.Percent, null),
        (AugmentStatTypes.critChance, AugmentUnit.Percent, null),
        (AugmentStatTypes.gunReloadSpeedAmount, AugmentUnit.Seconds, null),
        (AugmentStatTypes.totalHp, AugmentUnit.Health, nameof(Augments.addHPPerc)),
        (AugmentStatTypes.totalGunDamage, AugmentUnit.None, nameof(Augments.gunDamageFlat)),
        (AugmentStatTypes.killerWormDamage, AugmentUnit.Percent, null),
        (AugmentStatTypes.dealHealDamageAmount, AugmentUnit.Percent, null),
        (AugmentStatTypes.healPerStepAmount, AugmentUnit.Health, null),
        (AugmentStatTypes.zapEnemyAmount, AugmentUnit.None, null),
        (AugmentStatTypes.wormOnKillPerc, AugmentUnit.Percent, null),
        (AugmentStatTypes.gunBulletSize, AugmentUnit.Percent, null),
        (AugmentStatTypes.enemyIgniteRadius, AugmentUnit.Metres, null),
        (AugmentStatTypes.currentBlockChance, AugmentUnit.Percent, nameof(Augments.damageBlockChance)),
        (AugmentStatTypes.thorns, AugmentUnit.None, null),
        (AugmentStatTypes.currentNearbyDamage, AugmentUnit.Percent, nameof(Augments.nearbyDamage)),
    ];

    public bool slideIn;

    float checkValuesTimer, secondTimer;
    bool start = true;

    readonly float[] shown = new float[augmentInfo.Length];
    LanguageType? shownLanguage;

    public static AugmentStatShowController instance => World.Need<AugmentStatShowController>();

    public required Label statTextbox { get; init; }

    static LanguageType Language => LanguageHandler.Instance!.CurrentLanguageType;

    /// <summary>A total's field name as words: "zapEnemyAmount" reads "zap Enemy".</summary>
    public static string GetAlteredVariableName(string name)
    {
        const string filler = "amount";
        var at = name.IndexOf(filler, StringComparison.OrdinalIgnoreCase);
        if (at >= 0) name = name.Remove(at, filler.Length);
        return string.Concat(name.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));
    }

    /// <summary>A total's name in the player's language.</summary>
    public static string NameOf(AugmentStatTypes total) => Language == LanguageType.English
        ? GetAlteredVariableName(total.ToString())
        : AugmentWording.Words(Array.Find(augmentInfo, info => info.Total == total).NamedLike ?? total.ToString());

    /// <summary>How a total is written at a font size.</summary>
    public static bool IsPercentage(AugmentStatTypes total, float fontSize, out string suffix, out bool lowerIsBetter)
    {
        var unit = Array.Find(augmentInfo, info => info.Total == total).Unit;
        lowerIsBetter = total is AugmentStatTypes.cooldown or AugmentStatTypes.gunReloadSpeedAmount;
        suffix = AugmentWording.Sign(unit);
        if (suffix is not ("" or "%")) suffix = $"<size={fontSize - SuffixShrink}>{suffix}</size>";
        return unit == AugmentUnit.Percent;
    }

    /// <summary>Writes the text again if a total or the language has changed.</summary>
    public void CheckValues()
    {
        var changed = shownLanguage != Language;
        var totals = Augments.instance;
        for (var i = 0; i < shown.Length; i++)
        {
            var value = MathF.Round(AugmentWording.InUnit(totals.Total(augmentInfo[i].Total), augmentInfo[i].Unit), 1);
            changed |= value != shown[i];

            // Gains and losses that cancel can leave a negative zero.
            shown[i] = value == 0 ? 0 : value;
        }
        if (changed) SetValues();
    }

    protected override void OnStart() => CheckValues();

    protected override void OnLateFrame()
    {
        FollowSchedule(Clock.FrameTime);
        var wanted = slideIn || (Pause.gameIsPaused && !Stats.instance.damageReportObject.On);
        var box = Entity.Box;
        var step = slideSpeed * Clock.RealFrameTime;
        box.AnchoredPosition = box.AnchoredPosition.Toward(wanted ? OnScreen : OffScreen, wanted ? step : 2 * step);
    }

    /// <summary>Runs on game time, so while time stands still only a taken augment writes the totals again.</summary>
    void FollowSchedule(float seconds)
    {
        checkValuesTimer += seconds;
        if (start)
        {
            secondTimer += seconds;
            if (secondTimer >= StartInterval)
            {
                secondTimer = 0;
                CheckValues();
            }
            start = checkValuesTimer < timeAmount;
            return;
        }

        if (checkValuesTimer < timeAmount) return;

        checkValuesTimer = 0;
        CheckValues();
    }

    void SetValues()
    {
        shownLanguage = Language;
        statTextbox.Text = string.Concat(augmentInfo.Zip(shown, (info, value) => Line(info.Total, value)));
        statTextbox.Layout.LineSpacing = LineSpacing(statTextbox);
    }

    /// <summary>As a multiple of the usual distance between lines.</summary>
    static float LineSpacing(Label text)
    {
        var lines = text.Layout.LineCount;
        if (lines < 2) return 1;

        var gap = text.Box.Height / (lines - 1) - SpacingTuck;
        return 1 + gap / 100 * text.FontSize / Fonts.LineHeight(text.FontSize);
    }

    string Line(AugmentStatTypes total, float value)
    {
        IsPercentage(total, statTextbox.FontSize, out var suffix, out var lowerIsBetter);
        return $"{AugmentWording.Colour(value, lowerIsBetter)}{value}{suffix}</color> <size=30>{NameOf(total)}</size><br>";
    }
}

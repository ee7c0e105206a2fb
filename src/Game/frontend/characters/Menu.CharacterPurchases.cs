namespace Marrowclatch.Game;

// Earning and buying characters.
public sealed partial class Menu
{
    const int RindhartLemonKills = 1500, BjornAxeDamage = 9999, BingledorfTurretKills = 2000, JillMissiles = 999;

    static readonly Color LockedTile = Color.Grey(0.75f), LockedPortrait = Color.Grey(0.05f, 0.7f);
    static readonly Color Affordable = new(0, 1, 0), TooDear = new(1, 0, 0);

    /// <summary>Buys the character whose panel is shown.</summary>
    public void Buy()
    {
        if (ChosenCharacter is not { Unlocked: false, Widgets.Panel.On: true } character) return;

        if (shellCount < character.Cost)
        {
            soundEffects.PlayOnce(buttonFailSound);
            Log.Info($"Can't buy, need {character.Cost - shellCount} more shells");
            return;
        }

        soundEffects.PlayOnce(buttonSucceedSound);
        character.Unlocked = true;
        shellCount -= character.Cost;
        Save();
        CharactersEnabledCheck();
    }

    /// <summary>Every physics step: puts the later characters on sale once their lifetime counters are reached.</summary>
    void EnablerWeapons()
    {
        Fields.Ref<bool>("enableRindhart") |= lemonKills >= RindhartLemonKills;
        Fields.Ref<bool>("enableBjorn") |= axeDamage >= BjornAxeDamage;
        Fields.Ref<bool>("enableBingledorf") |= turretKills >= BingledorfTurretKills;
        Fields.Ref<bool>("enableJill") |= missilesFired >= JillMissiles;
    }

    /// <summary>Tints each character's buy button by whether the purse holds the price. Called when it has changed.</summary>
    void TintBuyButtons()
    {
        foreach (var character in characters)
            character.Widgets?.Buy?.Image.Color = shellCount < character.Cost ? TooDear : Affordable;
    }

    /// <summary>Shows those who are not owned as silhouettes, with a buy button over their play button.</summary>
    void CharactersEnabledCheck()
    {
        foreach (var character in characters)
        {
            if (character.Widgets is not { } widgets) continue;

            var owned = character.Unlocked;
            character.Enabled |= owned;
            widgets.Tile.Color = owned ? Color.White : LockedTile;
            widgets.Button.Image.Color = widgets.Portrait.Color = owned ? Color.White : LockedPortrait;
            widgets.Lock.On = !owned;
            widgets.Buy?.Entity.On = !owned;
        }
        postLoad = false;
    }
}

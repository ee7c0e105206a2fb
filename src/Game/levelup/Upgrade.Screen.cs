namespace Marrowclatch.Game;

// The level-up screen: it stops time, keeps its cards locked until an augment is chosen, and closes when one card has gone.
// It never restores time itself; the pause menu's ramp does, once no card is left.
public sealed partial class Upgrade
{
    const float BlockerTime = 0.6f;
    const float PushBackEnd = 0.95f;
    const float LevelUpVolumeOffset = 2.2f;

    /// <summary>How many level-up cards are on screen.</summary>
    public static int upgradesActive;

    /// <summary>The player has reached a level and waits for the cards.</summary>
    public bool callUpgrades;

    /// <summary>Real seconds since the screen opened.</summary>
    public float waitTimer;

    /// <summary>Real seconds since the augment was chosen.</summary>
    float upTimer;

    bool cardsDisabled;

    public static bool CardsAreShowing => upgradesActive >= CardsOffered;

    /// <summary>Keeps the pointer off the cards while they come up.</summary>
    public required Entity upgradeBlocker { get; init; }

    public required RopeLight ropeLight { get; init; }

    static Menu menuAccess => Menu.sharedMenuAccess;

    static Augments augAccess => Augments.instance;

    static bool RequestIsHeld =>
        World.Find<CameraController>() is { bossExists: true } || DodgeTutorial.inProgress
        || Character.currentlyRunningLevelupPushback || BugBox.BugBoxActive || Stats.instance.dead;

    static void Recount() => upgradesActive = World.AllTagged(Tags.Upgrade).Count;

    static void EndPushBack()
    {
        var pushBack = World.Find<Character>()?.levelupPushBackOb;
        if (pushBack is not { IsRunning: true, NormalisedTime: > PushBackEnd }) return;

        pushBack.Entity.On = false;
        Character.currentlyRunningLevelupPushback = false;
    }

    void RunScreen(float dt)
    {
        if (CardsAreShowing && !ShowCards(dt)) return;

        EndPushBack();
        if (callUpgrades && !RequestIsHeld) OpenScreen();
        if (!callUpgrades && upgradesActive != 0) Recount();
        SlideButtons(dt);
        if (!CardsAreShowing && selectedCards.Count > 0) CloseScreen();
        SlideCardsOut(dt);
    }

    /// <returns>False while the augment is still to be chosen.</returns>
    bool ShowCards(float dt)
    {
        waitTimer += dt;
        if (!augAccess.spawned)
        {
            Log.Error("Augments failed to spawn, try again");
            augAccess.SpawnAugs();
            return false;
        }
        if (!augAccess.picked)
        {
            if (!cardsDisabled)
            {
                Log.Info("Cards should be disabled.");
                SetCardsLive(false);
            }
            return false;
        }

        if (cardsDisabled)
        {
            Log.Info("Cards should be reenabled and sliding.");
            UnlockCards();
        }
        else if (!selectedCards[0].cardButton.Interactable)
        {
            Log.Error("Cards failed to be enabled, try again");
            UnlockCards();
        }

        upTimer += dt;
        if (upTimer >= BlockerTime) upgradeBlocker.On = false;
        if (!ropeLight.lightsActive) ropeLight.EnableLightRope();
        PaceFlipIn(dt);
        return true;
    }

    void UnlockCards()
    {
        SetCardsLive(true);
        SelectFirstCard();
    }

    void SetCardsLive(bool live)
    {
        foreach (var card in selectedCards) card.cardButton.Interactable = live;
        RerollButton.Interactable = SkipButton.Interactable = live;
        ButtonActives(live);
        cardsDisabled = !live;
    }

    void SelectFirstCard() => selectedCards[0].cardButton.Select();

    void OpenScreen()
    {
        menuAccess.controllerSupportNav.GetButtonsWithinThisMenu(null, canvas: false);
        ButtonActives(true);
        Character.instance.levelUpParticleObj?.On = true;
        augAccess.SpawnAugs();
        AugmentStatShowController.instance.slideIn = true;
        PickCards();
        foreach (var tile in augAccess.AugmentTiles) tile.BringToFront();
        menuAccess.PlayEffect(menuAccess.levelUpSound, LevelUpVolumeOffset);
        callUpgrades = false;
        Recount();
    }

    void CloseScreen()
    {
        upTimer = waitTimer = 0;
        upgradeBlocker.On = augAccess.picked = augAccess.spawned = false;
        if (ropeLight.lightsActive) ropeLight.DisableLightRope();
        ButtonActives(false);
        Character.instance.levelUpParticleObj?.On = false;
        SendCardsAway();
        upgradesActive = 0;
    }
}

namespace Marrowclatch.Game;

// The sound service: the sources that everything plays its effects on, the shared clips and the mixer's levels.
public sealed partial class Menu
{
    /// <summary>The base volume of effects, to which each sound adds an offset of its own.</summary>
    public const float soundEffectVolume = 0.5f;

    /// <summary>A squish stands out of the din of a fight; a big one plays so from a mini-boss and a centipede's segment alike.</summary>
    public const float SquishVolumeOffset = 0.55f;

    /// <summary>Whether it comes with the waves or on its own schedule, a boss is announced loud, and still under a hit.</summary>
    const float BossArrivalVolumeOffset = 0.5f;

    public readonly ThrottledSound soundSys_BugSquish = new(SquishVolumeOffset);
    public readonly ThrottledSound soundSys_GoopUp = new(volumeOffset: -0.25f);
    public readonly ThrottledSound soundSys_ShellUp = new(volumeOffset: 0);

    ThrottledSound[] ThrottledSounds => field ??= [soundSys_BugSquish, soundSys_GoopUp, soundSys_ShellUp];

    public required AudioSource soundEffects { get; init; }

    public required AudioSource footStepNoise { get; init; }

    /// <summary>Muffles the music while a run is paused.</summary>
    public required LowPassFilter lowPassFilter { get; init; }

    public Clip buttonHoverSound => Sounds.Get("button_hover");
    public Clip buttonHoverSoundForward => Sounds.Get("button_forward");
    public Clip buttonHoverSoundBackward => Sounds.Get("button_backward");
    public Clip buttonClickSound => Sounds.Get("button_click");
    public Clip buttonBackoutSound => Sounds.Get("button_back");
    public Clip buttonFailSound => Sounds.Get("button_fail");
    public Clip buttonSucceedSound => Sounds.Get("button_succeed");
    public Clip levelUpSound => Sounds.Get("level_up");
    public Clip delayedDeathSound => Sounds.Get("death");
    public Clip eliteSound_Fire => Sounds.Get("elite_fire");
    public Clip eliteSound_Ice => Sounds.Get("elite_ice");
    public Clip cornflakeSound => Sounds.Get("weapon_cornFlake");
    public Clip salamanderRingSound => Sounds.Get("weapon_salamanderRing");
    public Clip flameWeaponSound => Sounds.Get("weapon_fireZones");
    public Clip bubbleBlast => Sounds.Get("weapon_bubbleBlaster");

    /// <summary>Plays a clip once on the effect source, at the base volume plus an offset.</summary>
    public void PlayEffect(Clip clip, float volumeOffset = 0) => soundEffects.PlayOnce(clip, soundEffectVolume + volumeOffset);

    public void AnnounceBoss() => PlayEffect(Sounds.Get("boss_appear"), BossArrivalVolumeOffset);

    /// <summary>Sets the mixer's four faders by the volume sliders, and notes their decibels for the save.</summary>
    public void ApplyMixerLevels()
    {
        Mixer.SetLevel("Music", musicVol = Mixer.Decibels(musicSliderLevel));
        Mixer.SetLevel("SFX", sfxVol = Mixer.Decibels(sfxSliderLevel));
        Mixer.SetLevel("Ambient", ambientVol = Mixer.Decibels(ambientSliderLevel));
        Mixer.SetLevel("Main", mainVol = Mixer.Decibels(mainSliderLevel));
    }

    /// <summary>Holds the run's sounds and muffles the music, or lets both go again.</summary>
    public void SetAudioPaused(bool paused) => Mixer.Paused = lowPassFilter.Enabled = paused;

    void SoundFrameAdds()
    {
        foreach (var sound in ThrottledSounds) sound.CountFrame();
    }

    void SoundPlayChecks()
    {
        foreach (var sound in ThrottledSounds) sound.PlayIfRested(this);
    }
}

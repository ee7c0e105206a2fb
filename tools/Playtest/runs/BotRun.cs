namespace Marrowclatch.Playtest;

/// <summary>A run in a temporary data folder that the bot plays, with the faults logged along the way.</summary>
sealed class BotRun : IDisposable
{
    readonly TemporaryFolder dataFolder = new("marrowclatch-run-");
    readonly Bot bot;
    readonly bool immortal;

    public BotRun(RunSetup setup, BotStyle style, bool immortal, int seed)
    {
        (bot, this.immortal) = (new Bot(style), immortal);
        GameHost.Boot(new BootOptions(dataFolder.Path, seed), () => Log.Failed += NoteFault);
        LoadTime = setup.Start();
    }

    public TimeSpan LoadTime { get; }

    public int Exceptions { get; private set; }

    public BossDiary Bosses { get; } = new();

    /// <summary>The distinct error lines, those of exceptions included.</summary>
    public SortedSet<string> Errors { get; } = new(StringComparer.Ordinal);

    /// <summary>Whatever comes before each of the game's frames.</summary>
    public void PrepareFrame()
    {
        if (immortal) Character.instance.health = Character.instance.maxHealth;
        Bosses.Update();
        bot.Play();
    }

    public void Dispose() => dataFolder.Dispose();

    void NoteFault(LogLevel level, string message)
    {
        if (level == LogLevel.Exception) Exceptions++;
        Errors.Add(message);
    }
}

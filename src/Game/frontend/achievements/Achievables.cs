namespace Marrowclatch.Game;

/// <summary>An achievement: what earns it, and how it is shown. Its texts come in the current language.</summary>
public sealed class Achievables(TableRow row)
{
    public readonly string name = row.Text("name");

    /// <summary>The menu object's counter or flag that earns it.</summary>
    public readonly string variableToDetect = row.Text("field");

    /// <summary>The counter's target; 0 for a flag.</summary>
    public readonly int prog_TargVal = row.Whole("target");

    /// <summary>The saved flag by which it is granted only once.</summary>
    public readonly string grantFlag = row.Text("granted");

    readonly string otherFlag = row.Text("or");
    readonly string descriptionKey = row.Text("description");
    readonly string unlockedKey = row.Text("unlocked");
    readonly string subject = row.Text("subject");
    readonly string icon = $"achievement_{row.Text("icon")}";

    public static Achievables[] All => field ??= [.. Table.Read("achievements", row => new Achievables(row))];

    public bool IsCounter => prog_TargVal > 0;

    public int Count => Fields.Ref<int>(variableToDetect);

    public bool IsReached => IsCounter ? Count >= prog_TargVal : Flag(variableToDetect) || (otherFlag != "" && Flag(otherFlag));

    public string title => LanguageHandler.Translate($"medal_{name}");

    public string description => Filled(descriptionKey);

    public string unlockedDescription => unlockedKey == "" ? description : Filled(unlockedKey);

    public Sprite iconUnlocked => Sprites.Frames(icon)[0];

    public Sprite iconLocked => Sprites.Frames(icon)[1];

    public Sprite CurrentIcon => IsReached ? iconUnlocked : iconLocked;

    static NamedFields Fields => Menu.sharedMenuAccess.Fields;

    static bool Flag(string field) => Fields.Ref<bool>(field);

    string Filled(string key) => LanguageHandler.Translate(key).Replace("{0}", IsCounter ? $"{prog_TargVal}" : subject);
}

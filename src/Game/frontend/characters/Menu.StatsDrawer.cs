namespace Marrowclatch.Game;

// The drawer that the player pulls up to read the chosen character's numbers and passive.
public sealed partial class Menu
{
    /// <summary>In units a physics step. The extra speed starts as large, and decays by so much a second.</summary>
    const float targetPullerSpeed = 50, PullerDecay = 8;

    public static readonly Vector2 PullerDown = new(0, -1265);

    static readonly Vector2 PullerUp = new(0, -72);

    public Entity pickerUpperOb = null!;
    public Button pickerUpperBut = null!;

    /// <summary>The text boxes, one for each of <see cref="CharacterWording.Stats"/>.</summary>
    public Label[] pullerStatObs = [];

    /// <summary>The drawer is up, or on its way there.</summary>
    public bool pickerUp;

    /// <summary>Where the drawer is going.</summary>
    public Vector2 targetPullerPos = PullerDown;

    float curPulSpd;

    /// <summary>Raises or lowers the drawer.</summary>
    /// <remarks>A turn in mid-motion sets a second motion going beside the first, so the drawer hurries back.</remarks>
    public void PullerUpper()
    {
        curPulSpd = targetPullerSpeed;
        if (!pickerUp)
        {
            shopCloseBool = true;
            RaiseDrawer();
            return;
        }

        pickerUp = false;
        targetPullerPos = PullerDown;
        StartDrawerMotion();
        menusToEscape.Remove(pickerUpperOb);
    }

    /// <summary>Raises the drawer if it is down.</summary>
    public void PullerCheck()
    {
        curPulSpd = targetPullerSpeed;
        if (!pickerUp) RaiseDrawer();
    }

    void RaiseDrawer()
    {
        pickerUp = true;
        targetPullerPos = PullerUp;
        StartDrawerMotion();
        AddToEscape(pickerUpperOb, PullerUpper);
    }

    /// <summary>The button rests until the drawer has arrived.</summary>
    void StartDrawerMotion()
    {
        pickerUpperBut.Interactable = false;
        Repeat(Mover, every: Clock.StepLength);
    }

    /// <summary>One step of every motion of the drawer; the last step of the motion stops them all.</summary>
    public void Mover()
    {
        if (curPulSpd > 0) curPulSpd -= PullerDecay * Clock.StepLength;
        pickerUpperOb.LocalPosition = pickerUpperOb.LocalPosition.Toward(targetPullerPos, targetPullerSpeed + curPulSpd);
        pickerUpperBut.Entity.NeedChild("Arrow").LocalRotation = pickerUp ? -90 : 90;
        if (pickerUpperOb.LocalPosition.Y != targetPullerPos.Y) return;

        pickerUpperBut.Interactable = true;
        Cancel(Mover);
    }

    /// <summary>Fills the drawer for the chosen character.</summary>
    public void PullerStats()
    {
        var member = Cast.Members[characterselected];
        pickerUpperOb.NeedChild("CharacterStat").Need<Flipbook>().Play(Sprites.Frames($"{ChosenCharacter.Key}_idle"));
        pickerUpperOb.NeedChild("Name").Need<Label>().Text = member.Name;
        foreach (var (box, text) in pullerStatObs.Zip(CharacterWording.Stats(member))) box.Text = text;
    }
}

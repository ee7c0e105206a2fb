/*
 * Lays out the gun column of the menu and hands its parts to the Menu object, which the clicks and
 * the scrollbar call back into. AddGunRack builds a masked window, hangs a strip in it, and has
 * AddGun put one entry on the strip for each gun in gunList, keeping the returned widgets on that
 * gun. The labels of the card start empty and stay reachable through the menu's gs_ fields.
 */
namespace Marrowclatch.Game;

// The gun rack of the character screen, and the card of numbers beneath it.
public static partial class MenuScene
{
    const float RackX = 960, RackY = 248, RackWidth = 528, RackHeight = 664;
    const float GunWidth = 440, GunHeight = 228;
    const float FirstGunY = 184;

    static void AddGunRack(UiRect screen, Menu menu)
    {
        screen.AddImage("backW", "select_board").Sized(RackWidth, RackHeight).At(RackX, RackY).With(new ButtonHoverer());
        var window = screen.AddBox("Gun Window").Sized(RackWidth - 48, RackHeight - 48).At(RackX, RackY).Masked();
        var strip = window.AddBox("Weapon Buttons").At(Menu.weaponBasePos.X, Menu.weaponBasePos.Y);
        (menu.gunWindow, menu.gunMenu) = (window.Entity, strip.Entity);
        foreach (var (index, gun) in menu.gunList.Index())
        {
            // Positions are reckoned from the window, but the entries hang on the strip, which
            // itself stands at weaponBasePos; taking that away cancels the offset. Gun 0 thus
            // shows at y 184, and each next one GunPitch lower.
            var place = new Vector2(0, FirstGunY - index * Menu.GunPitch) - Menu.weaponBasePos;
            gun.Widgets = AddGun(strip, menu, index, place);
        }

        menu.weaponScrollbar = AddListBar(screen, "WeaponScrollBar", menu.ScrollWeaponSelect)
            .Sized(48, RackHeight).At(RackX + RackWidth / 2 + 28, RackY);

        var stats = screen.AddImage("Weapon Stats Ob", "ui_panel").Sized(576, 248).At(RackX + 24, -212).ClickThrough();
        menu.gs_Title = stats.AddLabel("Title", "", 60).Sized(480, 68).At(0, 56).Tinted(Palette.Of('Y'));
        menu.gs_Damage = AddGunLine(stats, "Damage", -8);
        menu.gs_Reload = AddGunLine(stats, "Reload", -60);
    }

    static GunWidgets AddGun(UiRect strip, Menu menu, int index, Vector2 place)
    {
        var gun = menu.gunList[index];
        var display = strip.AddImage($"{gun.Name} Weapon Display", "select_gun_case").Sized(GunWidth, GunHeight)
            .At(place.X, place.Y).ClickThrough();
        // Ends 16 short of the case on each side, and gets the clicks because the case, picture,
        // padlock and marker let them through.
        var button = strip.AddFill(gun.ButtonName, Color.Clear).Sized(GunWidth - 32, GunHeight - 32).At(place.X, place.Y)
            .With(new ButtonHoverer()).With(new Tracker { gun = true }).AsButton(() => menu.Upgrades(index));
        button.Clicked += menu.SetGun;
        button.Looks = Looks.None;
        // The picture is found by the gun's own index, so GunKind.All and gunList must keep the
        // same order.
        var picture = button.AddImage("GunImage", GunKind.All[index].Picture, 8).ClickThrough();
        var slide = button.AddBar(gun.Name, Palette.Of('l')).Sized(64, 36).Docked(Anchor.BottomRight, -4, 4);
        var padlock = button.AddImage("Lock", "ui_lock").ClickThrough();
        var marker = strip.AddImage($"{gun.Name}Select", "select_marker").Sized(GunWidth + 8, GunHeight + 8)
            .At(place.X, place.Y).ClickThrough().Hidden();
        return new(display, button, picture, slide, marker.Entity, padlock.Entity);
    }

    /// <summary>Scaled down, as the reload time's unit brings a size of its own.</summary>
    static Label AddGunLine(Image stats, string name, float y) =>
        stats.AddLabel(name, "", 80).Sized(960, 100).At(0, y).Set(line => line.Entity.LocalScale = new Vector2(0.5f));
}

namespace Marrowclatch.Game;

// The shop: a market stall that is pulled in from the left of the character screen.
public static partial class MenuScene
{
    const int ShopColumns = 4;
    const float StallWindowWidth = 1096;

    static void AddShopDrawer(UiRect screen, Menu menu)
    {
        var drawer = screen.AddBox("NewShop").Hidden();
        var shade = drawer.AddShade("Shade").Sized(3 * Canvas.Area.Size.X, 2 * Canvas.Area.Size.Y);

        // Navigation starts on the drawer's fifth control: after the arrow, that is the tile in the corner nearest to it.
        var tab = drawer.AddBox("Handle").AddImage("Arrow", "ui_button_go").Sized(152, 480).At(648, -120);
        tab.AddImage("Shell", "ui_shell").At(16, 176);
        tab.AddText("shop_title", 260, 80, Widgets.HeadingSize).At(16, 4).Entity.LocalRotation = 90;
        var arrow = tab.AddImage("Icon", "ui_arrow").At(16, -168);

        drawer.AddImage("Stall", "shop_stall");
        var shelves = drawer.AddBox("Upgrades");
        foreach (var item in ShopItem.All) AddShopTile(shelves, item);
        shelves.InGrid(ShopColumns, gapX: 40, gapY: 40);

        var cover = drawer.AddBox("Cover Window").Sized(StallWindowWidth, NewShopMover.CoverHeight).Masked()
            .AddImage("Cover", "shop_shutter").Stretched().Set(image => image.Tiled = true);
        drawer.AddImage("Awning", "shop_awning").At(0, 468);
        drawer.AddImage("Sign", "ui_paper").Sized(480, 108).At(0, -474)
            .AddText("shop_title", 400, 80, Widgets.HeadingSize).Tinted(Palette.Of('m')).Effect = TextEffect.None;

        var mover = drawer.Entity.Add(new NewShopMover { arrow = arrow.Entity, coverOb = cover.Entity, shade = shade });
        tab.AsButton(mover.OpenShop).With(new NewShopArrow(mover));
        shade.With(new ShopShade(mover));
        (menu.shopDrawer, menu.shopMoverRef) = (drawer.Entity, mover);

        // Beside the drawer, so that it follows its tile at a pace of its own rather than riding along.
        menu.newShopPopup = AddShopPopup(screen);
    }

    static void AddShopTile(UiRect shelves, ShopItem item) =>
        shelves.AddImage(item.variableToAffect.ToString(), "ui_tile").Sized(224, 208).AsButton().Lively()
            .With(new ShopUpgrade(item)).AddImage("Icon", item.Key, pixelSize: 6).At(0, 16);

    static NewShopPopup AddShopPopup(UiRect screen)
    {
        var popup = screen.AddBox("Popup");
        var body = popup.AddImage("Body", "ui_tooltip").Sized(760, 212).At(0, 228).ClickThrough();
        body.Need<UiGroup>().Alpha = 0;
        return popup.Entity.Add(new NewShopPopup
        {
            childPop = body.Need<UiGroup>(),
            title = body.AddLabel("Title", "", Widgets.HeadingSize).Sized(700, 72).At(0, 54).Tinted(Palette.Of('Y')),
            description = body.AddLabel("Description", "").Sized(712, 104).At(0, -36),
        });
    }
}

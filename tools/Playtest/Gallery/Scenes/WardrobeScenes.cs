/*
 * Hangs wardrobe pages, panels and skin cells in the lobby, since no form opens them. Show
 * attaches the built node to the home form and hands it back, and the scene then wraps it or takes
 * its component and calls the methods that fill it. What a page displays therefore depends on the
 * calls made here and on their order.
 */
namespace Coilnest.Playtest;

/// <summary>No form holds the wardrobe's pages, so each stands over the lobby.</summary>
public static class WardrobeScenes
{
    [Scene]
    public static void Wardrobe_Faces(Driver game)
    {
        // The page is fetched before the purchase but shown only after it, so face 2 is already
        // bought when ShowForm runs.
        var page = Show(game, WardrobeLayouts.FacePage()).Get<FaceForm>();
        SkinService.Instance.BuyFace(2, false);
        page.ShowForm(page.mPage);
        page.OnChangeShowFace(4);
        page.OnChangeSelectFace(0);
    }

    [Scene]
    public static void Wardrobe_Parts(Driver game)
    {
        StaticFaceNode panel = new(Show(game, WardrobeLayouts.StaticFacePanel()));
        panel.SetActive(true);
        panel.OnSelect(Tables.Row<ZKStaticFaceInfo>(2));
    }

    [Scene]
    public static void Wardrobe_Reactions(Driver game)
    {
        ReactionNode panel = new(Show(game, WardrobeLayouts.ReactionPanel()));
        panel.SetActive(true);
        panel.OnSelect(Tables.Row<ZKReactionInfo>(3));
    }

    [Scene]
    public static void Wardrobe_Colours(Driver game)
    {
        // Here the page is shown before the two skins are added, so OnRenderChange has to follow
        // them.
        var page = Show(game, WardrobeLayouts.CustomizePage()).Get<CustomizeForm>();
        page.ShowForm(page.mPage);
        SkinService.Instance.AddCustomizeSkin(2);
        SkinService.Instance.AddCustomizeSkin(4);
        page.OnRenderChange();
    }

    [Scene]
    public static void Wardrobe_PickUps(Driver game)
    {
        foreach (var (id, levels) in new[] { (Talents.Speed, 4), (Talents.Vision, 10), (Talents.Magnet, 9) })
            PlayerService.Instance.UpgradeTalent(id, TalentUpgradeTypes.Claim, TalentSources.Free, levels);
        CurrencyManager.MinusGold(1200);

        // The levels were bought at once, for the picture; their challenge's notice is no part of the page.
        game.Step();
        // The step above gives the notice a chance to open; without this test, a close would be
        // asked for a form that may not be there.
        if (GameEntryBase.UI.HasUIForm(UIFormId.ChallengePopupForm))
            GameEntryBase.UI.CloseUIForm(UIFormId.ChallengePopupForm);
        var page = Show(game, WardrobeLayouts.CultivatePage()).Get<CultivateForm>();
        page.ShowForm(page.mPage);
        // A frame passes between filling the page and clicking a tile in it.
        game.Step();
        game.Click(page.Node.Find("Grid/Talent1/Tile"));
    }

    [Scene]
    public static void Wardrobe_SkinCells(Driver game)
    {
        var cells = Show(game, Kit.Grid("Cells", 6, 10));
        // Takes the last 30 skins, or all of them when there are fewer.
        foreach (var skin in SkinService.Instance.GetSkinInfo.TakeLast(30))
        {
            var cell = cells.Add(WardrobeLayouts.SkinCell($"{skin.Id}").Boxed(Theme.Board));
            new SkinItem(cell).SetData(SkinService.Instance.GetSkinDataById(skin.Id));
        }
    }

    /// <summary>
    /// Returns the page itself, not the layer around it, so callers can search it directly. The
    /// sort offset raises the layer by one form's depth.
    /// </summary>
    private static Node Show(Driver game, Node page)
    {
        game.Form<HomeForm>().Node.Add(Kit.Layer("Wardrobe", Kit.Sky(), page)).SortOffset = GuiFormBase.DepthFactor;
        return page;
    }
}

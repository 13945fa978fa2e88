namespace Coilnest.Game;

// The museum's steps of the two tutorials. A guide starts only when what it asks for can be done.
public sealed partial class MuseumForm
{
    private void SetScrollRectActive(bool active) => _list.ScrollRect.Enabled = active;

    private void StartGuide()
    {
        if (!IsOpen)
            return;

        if (Tutorial.Step == GuideStep.EquipSkin)
            StartEquipGuide();
        else if (Tutorial.Step is GuideStep.SkinEquipped or GuideStep.LeaveMuseum)
            LeadBack();
        else if (Tutorial.CombineStep is CombineGuideStep.OpenCombine or CombineGuideStep.Combine)
            StartCombineGuide();
    }

    private void StartEquipGuide()
    {
        int index = ShowSkinIdList.FindIndex(id =>
            id != SkinIds.Default && id != Skins.SnakeSkinData.mSkinId && Skins.HasSkinById(id));
        if (index < 0)
            LeadBack();
        else if (FocusOn(index) is { } cell)
            ShowGuide(cell);
    }

    /// <summary>Without the first skin's pair any other will do; with none, that tutorial is over.</summary>
    private void StartCombineGuide()
    {
        int first = GameEntry.Setting.GetInt(SettingKeys.FirstGetSnakeID, -1);
        int index = Skins.CanCombine(first) ? ShowSkinIdList.IndexOf(first) : ShowSkinIdList.FindIndex(Skins.CanCombine);
        if (index < 0)
            Tutorial.CombineStep = CombineGuideStep.Done;
        else if (FocusOn(index) is { } cell)
            ShowCombineGuide(MuseumItem.CombineButtonOf(cell));
    }

    /// <summary>Brings an index into view and holds the list still, so that a guide can point at its cell.</summary>
    private Node? FocusOn(int index)
    {
        _list.JumpToViewItem(index);
        SetScrollRectActive(false);
        return _list.ItemAt(index);
    }

    /// <summary>Points at a niche, once the list has laid it out.</summary>
    private void ShowGuide(Node cell) => Tutorial.ShowNextFrame(this, () => UIGuideData.Over(this, cell));

    /// <summary>
    /// Points at a combine button. The hint lies over the other shelf, so that it leaves the pair in sight.
    /// </summary>
    private void ShowCombineGuide(Node button) => Tutorial.ShowNextFrame(this, () =>
    {
        bool isUpperShelf = button.WorldPosition.Y > Screen.Center.Y;
        return UIGuideData.Over(this, button, Texts.Get("combine_02"), new(0, isUpperShelf ? -220 : 420));
    });

    /// <summary>Points at the way out.</summary>
    private void ShowGuide() => Tutorial.Show(UIGuideData.Over(this, Panel.Find("BackBtn")));

    /// <summary>The player has done what a guide pointed at: the list scrolls again, and an equip leads out.</summary>
    private void GuideShowBack()
    {
        SetScrollRectActive(true);
        if (Tutorial.Step == GuideStep.SkinEquipped)
            LeadBack();
    }

    private void LeadBack()
    {
        Tutorial.Step = GuideStep.LeaveMuseum;
        ShowGuide();
    }

    private static void EndBackGuide()
    {
        if (Tutorial.Step != GuideStep.LeaveMuseum)
            return;
        SDKManager.Instance.OnEventCountWJ("user_enter_tutorial_9");
        Tutorial.Hide();
    }
}

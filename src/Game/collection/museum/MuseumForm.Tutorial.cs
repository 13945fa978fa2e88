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
            GuideShowBack();
        else if (Tutorial.CombineStep is CombineGuideStep.OpenCombine or CombineGuideStep.Combine)
            ShowCombineGuide();
    }

    private void StartEquipGuide()
    {
        int index = ShowSkinIdList.FindIndex(id =>
            id != SkinIds.Default && id != Skins.SnakeSkinData.mSkinId && Skins.HasSkinById(id));
        if (index < 0)
            GuideShowBack();
        else
            ShowGuide(index, cell => UIGuideData.Over(this, cell));
    }

    /// <summary>Without the first skin's pair any other will do; with none, that tutorial is over.</summary>
    private void ShowCombineGuide()
    {
        int first = GameEntry.Setting.GetInt(SettingKeys.FirstGetSnakeID, -1);
        int index = Skins.CanCombine(first) ? ShowSkinIdList.IndexOf(first) : ShowSkinIdList.FindIndex(Skins.CanCombine);
        if (index < 0)
            Tutorial.CombineStep = CombineGuideStep.Done;
        else
            ShowGuide(index, OverCombineButton);
    }

    /// <summary>The hint lies over the other shelf, so that it leaves the pair in sight.</summary>
    private UIGuideData OverCombineButton(Node cell)
    {
        bool isUpperShelf = cell.WorldPosition.Y > Screen.Center.Y;
        return UIGuideData.Over(this, MuseumItem.CombineButtonOf(cell), Texts.Get("combine_02"), new(0, isUpperShelf ? -220 : 420));
    }

    private void ShowGuide(int index, Func<Node, UIGuideData> over)
    {
        _list.JumpToViewItem(index);
        SetScrollRectActive(false);
        Tutorial.ShowNextFrame(this, () => _list.ItemAt(index) is { } cell ? over(cell) : null);
    }

    private void OnGuideFollowed()
    {
        SetScrollRectActive(true);
        if (Tutorial.Step == GuideStep.SkinEquipped)
            GuideShowBack();
    }

    private void GuideShowBack()
    {
        Tutorial.Step = GuideStep.LeaveMuseum;
        Tutorial.Show(UIGuideData.Over(this, Panel.Find("BackBtn")));
    }

    private static void EndBackGuide()
    {
        if (Tutorial.Step != GuideStep.LeaveMuseum)
            return;
        SDKManager.Instance.OnEventCountWJ("user_enter_tutorial_9");
        Tutorial.Hide();
    }
}

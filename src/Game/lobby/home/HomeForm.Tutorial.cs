namespace Coilnest.Game;

// The lobby's share of the tutorials: the hints at its own controls, and the starting eggs.
public sealed partial class HomeForm
{
    private static readonly Vector2 CollectionHintOffset = new(-500, 400);

    /// <summary>Below the first nest, over the empty ones: the header and the skin on show stay in view.</summary>
    private static readonly Vector2 NestHintOffset = new(205, -330);

    private Node _startPlayGuide = null!;

    /// <summary>
    /// Takes the tutorials up from the last step that begins in the lobby: a restart loses every pop-up.
    /// </summary>
    private void ResumeTutorial()
    {
        var eggs = HatchEggService.Instance;
        var egg = eggs.Nests.FirstOrDefault(nest => nest.NestState == NestState.Egg);
        Tutorial.Step = Tutorial.Step switch
        {
            GuideStep.LeaveResults when egg != null && eggs.IsNutrientEnough(egg.CostNutrient) => GuideStep.OpenNest,
            GuideStep.Hatch => GuideStep.OpenNest,
            GuideStep.Collect or GuideStep.EquipSkin => GuideStep.OpenMuseum,
            GuideStep.SkinEquipped => GuideStep.LeaveMuseum,
            var step => step,
        };
        Tutorial.CombineStep = Tutorial.CombineStep switch
        {
            CombineGuideStep.OpenCombine or CombineGuideStep.Combine => CombineGuideStep.OpenMuseum,
            CombineGuideStep.Collect => CombineGuideStep.Done,
            var step => step,
        };

        if (Tutorial.Step == GuideStep.OpenNest && egg != null)
            ShowGuide1(egg.Index);

        CheckMuseumTutorial();
        CheckCombineTutorial();
        GiveStartingEggs();
    }

    public void CheckMuseumTutorial()
    {
        if (Tutorial.Step == GuideStep.OpenMuseum)
            ShowGuide2();
    }

    public void CheckCombineTutorial()
    {
        if (Tutorial.CombineStep == CombineGuideStep.OpenMuseum)
            ShowCombineGuide1();
    }

    /// <summary>Points at the nest that holds the first egg.</summary>
    public void ShowGuide1(int nest)
    {
        SDKManager.Instance.OnEventCountWJ("user_enter_tutorial_5");
        PointAt($"{HomePaths.Nests}/Nest{nest}", "tutorial_egg_2", NestHintOffset);
    }

    /// <summary>Points at the collection, where the first skin waits.</summary>
    public void ShowGuide2()
    {
        SDKManager.Instance.OnEventCountWJ("user_enter_tutorial_7");
        PointAt(HomePaths.Collection, "tutorial_egg_3", CollectionHintOffset);
    }

    /// <summary>Points at the collection, where two equal skins wait to be combined.</summary>
    public void ShowCombineGuide1() => PointAt(HomePaths.Collection, "combine_01", CollectionHintOffset);

    public void ShowSpeedUpGuide()
    {
        PointAt(HomePaths.SpeedUp, "7002", new(-1200, 0));
        OfferFreeSpeedUp();
    }

    public void ShowEggStorageGuide() => PointAt(HomePaths.EggStorage, "staging_box2", new(0, 300));

    /// <summary>Back from the collection for the first time, the player is given one egg of each quality.</summary>
    private void GiveStartingEggs()
    {
        if (Tutorial.Advance(GuideStep.LeaveMuseum, GuideStep.StartPlaying))
        {
            HatchEggService.Instance.AddEggToList(EggQualityType.White);
            HatchEggService.Instance.AddEggToList(EggQualityType.Green);
            HatchEggService.Instance.AddEggToList(EggQualityType.Blue);
            EggStorageManager.Instance.AddEgg(EggQualityType.Purple);
            EggStorageManager.Instance.AddEgg(EggQualityType.Yellow);
            Refresh();
        }

        _startPlayGuide.Active = Tutorial.Step == GuideStep.StartPlaying;
    }

    /// <summary>Any press ends the last step.</summary>
    private void CheckStartPlayPress()
    {
        if (!_startPlayGuide.Active || !Stage.Current.Input.WasPointerPressed)
            return;

        _startPlayGuide.Active = false;
        Tutorial.Step = GuideStep.Done;
    }

    private void PointAt(string path, string hintKey, Vector2 hintOffset) =>
        Tutorial.ShowNextFrame(this, () => UIGuideData.Over(this, Node.Find(path), Texts.Get(hintKey), hintOffset));
}

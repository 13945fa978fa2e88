/*
 * Builds the download panel's nodes afresh on each call, for StartupDialogs.Progress to place.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="UpdateResourceForm"/>.</summary>
internal static class UpdateResourceLayout
{
    /// <summary>
    /// UpdateResourceForm.SetProgress finds these three nodes by name and unhides the panel, so
    /// rename them in both.
    /// </summary>
    public static Node Build() => Form<UpdateResourceForm>(
        Panel("Contain", Theme.Board,
                ProgressBar("ProgressSlider", Hue.Green, 1100).At(0, 34),
                Value("DescriptionText", 1100, Theme.Small).At(0, -32))
            .Dock(Anchors.Bottom, 0, 60).Sized(1200, 180).Hidden());
}

namespace Coilnest.Game;

/// <summary>The progress of a download at start-up: a bar and a line of text, hidden until there is any.</summary>
public sealed class UpdateResourceForm : Behaviour
{
    /// <param name="progress">From 0 to 1.</param>
    public void SetProgress(float progress, string description)
    {
        var contain = Node.Find("Contain");
        contain.Active = true;
        contain.Find<Slider>("ProgressSlider").Value = progress;
        contain.Find<Text>("DescriptionText").Value = description;
    }
}

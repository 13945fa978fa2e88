/*
 * Builds the registered layouts inside a started game and collects what they lack, so that one run
 * reports all missing texts together. The game has to be running, because the texts are looked up
 * in its localization and missing pictures show up only as logged errors.
 */
using static Coilnest.Game.Tests.ShippedContent;

namespace Coilnest.Game.Tests;

/// <summary>Builds every registered layout, so that a new form is checked from the day it is written.</summary>
public class LayoutContentTests
{
    [Fact]
    public void EveryLayoutFindsItsPicturesAndTexts()
    {
        using var game = Driver.Start();
        var layouts = LayoutCatalog.Of(typeof(GameEntry).Assembly);
        List<string> missing = [];

        foreach (var name in layouts.AssetNames)
        {
            var layout = layouts.Instantiate(name);
            // AddRange reads the lazy query to its end here, before the layout is destroyed.
            missing.AddRange(MissingTexts(layout).Select(key => $"{key} in {name}"));
            layout.Destroy();
        }

        // A picture that is not there has logged an error by now.
        game.Check();
        AssertNoneMissing("texts", missing);
    }

    [Fact]
    public void EveryFormAndEntityOfTheTablesHasALayout()
    {
        using var game = Driver.Start();
        // Folder and ending are cut off, since the tables name a form or entity by its bare name.
        var layouts = LayoutCatalog.Of(typeof(GameEntry).Assembly).AssetNames.Select(Path.GetFileNameWithoutExtension);

        var named = Tables.All<ZKUIFormInfo>().Select(form => form.AssetName)
            .Concat(Tables.All<ZKEntityInfo>().Select(entity => entity.AssetName));

        AssertNoneMissing("layouts", [.. named.Where(name => !layouts.Contains(name))]);
    }

    /// <summary>
    /// Joins keys that the dictionary lacks, where an empty key counts as no text, with shown texts
    /// that already carry the marker of a failed look-up.
    /// </summary>
    private static IEnumerable<string> MissingTexts(Node layout) => layout.AllBelow<UILocalization>()
        .Select(label => label.Key)
        .Where(key => key.Length > 0 && !GameEntry.Localization.HasRawString(key))
        .Concat(layout.AllBelow<Text>()
            .Select(text => text.Value)
            .Where(text => text.Contains(LocalizationComponent.NoKeyMarker)));
}

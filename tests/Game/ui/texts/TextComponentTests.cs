/*
 * Checks how a label composes its text from a key and an insert, and how a paragraph with pictures
 * and links is laid out. Define parses entries into the dictionary and then sends the refresh
 * notice, so a label already on show changes at once.
 */
namespace Coilnest.Game.Tests;

public sealed class TextComponentTests : WidgetBench
{
    /// <summary>
    /// With key 0 the insert stands alone, and /s/ in it becomes a line break. 90002 is defined but
    /// empty and falls back to the insert, while 90009 is not defined and shows its number.
    /// </summary>
    [Theory]
    [InlineData(0, "", "<no key2:>")]
    [InlineData(0, "a/s/b", "a\nb")]
    [InlineData(90001, "7", "7 eggs")]
    [InlineData(90002, "", "<no key1:90002>")]
    [InlineData(90002, "7", "7")]
    [InlineData(90009, "7", "<NoKey>90009")]
    public void ATextIsComposedOfItsKeyAndItsInsert(int key, string insert, string shown)
    {
        Define("""{"Language":"English","90001":"{0} eggs","90002":""}""");
        var label = Label(key, insert);

        Assert.Equal(shown, label.Value);
    }

    [Fact]
    public void ATextFollowsTheDictionaryAndSurvivesABrokenFormat()
    {
        Game.Tolerate("key:90001");
        var label = Label(90001, "7");

        Define("""{"Language":"English","90001":"{0} Eier"}""");
        Assert.Equal("7 Eier", label.Value);

        // The old entry goes before the broken one is defined. Its brace is never closed, so
        // formatting fails and the label keeps its last good text.
        GameEntry.Localization.RemoveAllRawStrings();
        Define("""{"Language":"English","90001":"{0 Eier"}""");
        Assert.Equal("7 Eier", label.Value);
    }

    [Fact]
    public void AParagraphWrapsAroundItsPicturesAndItsLinksCanBeClicked()
    {
        List<string> links = [];
        const string Markup = "Get <quad name=Icons/gem size=40 width=1 /> in <a href=shop>the little shop</a> today";
        var text = Show(new LinkImageText { Value = Markup }, 240);
        text.onHrefClick += links.Add;

        Game.Click(text.Node.Find("shop"));
        // A tap on a word outside the link must add nothing to the list.
        Game.Tap(Driver.Flip(text.Node.Find("today").WorldRect.Center));

        Assert.Equal(["shop"], links);
        Assert.Equal(
            ["Get", "Picture", "in", "the", "little", "shop", "today"], text.Node.Children.Select(piece => piece.Name));
        Assert.All(text.Node.Children, piece => Assert.True(text.Node.WorldRect.Grow(1).Contains(piece.WorldRect)));
    }

    private Text Label(int key, string insert) =>
        Show(Kit.Value("Text", 300).With(new LanguageChange { mLanguageId = key, mOtherCon = insert })).Get<Text>();

    private void Define(string dictionary)
    {
        LocalizationJsonHelper.ParseData(GameEntry.Localization, $"[{dictionary}]", null);
        ZKNotification.PushNow(this, EventId_Setting, Notice.RefreshLanguage);
    }
}

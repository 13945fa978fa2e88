/*
 * Tests that ParseData takes over the texts of the current language, and that a dictionary with
 * any fault adds none of its entries.
 */
namespace Coilnest.Framework.Tests;

/// <summary>Reading dictionaries and looking up texts.</summary>
public sealed class LocalizationTests
{
    private readonly LocalizationComponent _texts = new(new ResourceComponent("."), new EventComponent());

    [Fact]
    public void OnlyTheEntriesOfTheCurrentLanguageAreTaken()
    {
        _texts.Language = Language.French;

        // "Language" may stand after the texts of its object, and several objects may serve one
        // language.
        Assert.True(LocalizationJsonHelper.ParseData(_texts, """
            [{"Language":"English","yes":"Yes","no":"No"},
             {"yes":"Oui","Language":"French"}, {"Language":"French","level":"Niveau {0}"}]
            """, null));
        // The English "no" was skipped, so the lookup returns the key behind "<NoKey>".
        Assert.Equal(
            ("Oui", "<NoKey>no", "Niveau 3"),
            (_texts.GetString("yes"), _texts.GetString("no"), _texts.GetString("level", 3)));
    }

    /// <summary>
    /// All but the cut-off last case hold a usable "new" ahead of or beside the fault, so entries
    /// added while reading would show up.
    /// </summary>
    [Theory]
    [InlineData("""[{"Language":"English","new":"x"},{"Language":"English","new":"y"}]""")]
    [InlineData("""[{"Language":"English","new":"x","old":"y"}]""")]
    [InlineData("""[{"Language":"English","new":"x","":"y"}]""")]
    [InlineData("""[{"Language":"English","new":"x"},{"no":"language"}]""")]
    [InlineData("""{"Language":"English","new":"x"}""")]
    [InlineData("""[{"Language":"English","new":""")]
    public void ABadDictionaryChangesNothing(string dictionary)
    {
        // Makes the key "old" in the second case a duplicate of an existing text.
        _texts.AddRawString("old", "kept");

        Assert.False(LocalizationJsonHelper.ParseData(_texts, dictionary, null));
        Assert.Equal((false, "kept"), (_texts.HasRawString("new"), _texts.GetString("old")));
    }
}

/*
 * Tests how SettingComponent turns records into JSON text and back, and how it reads single
 * values. SetString plants a text under a key, GetObject reads it as a Player, and GetString shows
 * what the store has written. All of it stays in memory, as no test saves.
 */
using System.Text.Json.Serialization;

namespace Coilnest.Framework.Tests;

/// <summary>What the store makes of records and single values.</summary>
public sealed class StoredRecordTests
{
    // Never saved, so the folder is never made.
    private readonly SettingComponent _store = new(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()));

    [Fact]
    public void ARecordIsStoredAsItsStateInDeclarationOrder()
    {
        // Fields of the base class come first, then Player's own in the order of declaration. The
        // private field and the list without a setter are included, while Secret and Title are
        // left out. The map keeps 30 before 2, and letters beyond ASCII are not escaped.
        const string Json =
            """{"id":4,"mName":"Zoë 蛇","Share":0.5,"_secret":9,"Counts":{"30":1,"2":5},"Level":3,"Claimed":[1]}""";
        _store.SetString("player", Json);

        var player = _store.GetObject<Player>("player");
        _store.SetObject("copy", player);

        Assert.Equal(("Zoë 蛇", 9), (player.Name, player.Secret));
        Assert.Equal(Json, _store.GetString("copy"));
    }

    [Fact]
    public void MissingNullAndUnknownMembersDoNoHarm()
    {
        // A null collection leaves the empty one in place, an unknown member is skipped, and a
        // missing one keeps its initial value.
        _store.SetString("player", """{"Level":2,"Counts":null,"Claimed":null,"Retired":true}""");

        var player = _store.GetObject<Player>("player");

        Assert.Equal((2, "", 0, 0), (player.Level, player.Name, player.Counts.Count, player.Claimed.Count));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Level":"high"}""")]
    [InlineData("""{"Counts":{"x":1}}""")]
    public void AnUnreadableRecordCountsAsMissingAndItsTextIsKept(string text)
    {
        _store.SetString("player", text);

        // The factory supplies the record, since a text that cannot be read counts as none.
        Assert.Equal("new", _store.GetObject("player", () => new Player { Name = "new" }).Name);
        Assert.False(_store.HasSetting("player"));
        // The text moves from "player" to the key with the suffix, so a new record saved under
        // "player" does not destroy it.
        Assert.Equal(text, _store.GetString("player" + SettingComponent.UnreadableSuffix, "no copy"));
    }

    [Fact]
    public void AValueThatIsMissingOrNoNumberGivesTheDefault()
    {
        _store.SetFloat("volume", 0.25f);
        _store.SetString("odd", "NaN");

        Assert.Equal(("0.25", 0.25f), (_store.GetString("volume"), _store.GetFloat("volume")));
        // "NaN" is refused even for a float, so both calls return the defaults they were given.
        Assert.Equal((0.7f, 6), (_store.GetFloat("odd", 0.7f), _store.GetInt("odd", 6)));
        Assert.True(_store.GetBool("missing", true));
    }

    private class Numbered
    {
        public int id = 1;
    }

    private sealed class Player : Numbered
    {
        [JsonPropertyName("mName")]
        public string Name { get; set; } = "";

        public float Share = 1;

        [JsonInclude]
        private int _secret;

        public Dictionary<int, int> Counts { get; set; } = [];

        public int Level { get; private set; }

        public List<int> Claimed { get; } = [];

        public int Secret { get => _secret; set => _secret = value; }

        /// <summary>
        /// Computed from Level on first reading and then kept. It is not state and must not appear
        /// in the stored text.
        /// </summary>
        public string Title => field ??= $"Level {Level}";
    }
}

using System.Text.Json;

namespace Coilnest.Game.Tests;

/// <summary>The tables, English texts and pictures that the game ships, read without starting it.</summary>
internal static class ShippedContent
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public static string AssetFolder { get; } = ResourceComponent.FindPackageFolder();

    /// <summary>Every picture, as "atlas/sprite".</summary>
    public static IReadOnlySet<string> PictureNames { get; } = Directory
        .EnumerateFiles(Resource("UI"), "*.svg", SearchOption.AllDirectories)
        .Select(file => $"{Path.GetFileName(Path.GetDirectoryName(file))}/{Path.GetFileNameWithoutExtension(file)}")
        .ToHashSet();

    public static IReadOnlyDictionary<string, string> EnglishTexts { get; } = TextsOf(Language.English);

    /// <summary>The few texts that start-up needs before the dictionary is loaded.</summary>
    public static IReadOnlyDictionary<string, string> BuiltInTexts { get; } = BuiltInTextsOf(Language.English);

    /// <summary>The languages that the settings offer.</summary>
    public static IReadOnlyList<Language> OfferedLanguages { get; } =
        [.. Ids<ZKLanguageTypeInfo>().Select(id => (Language)id)];

    /// <summary>The dictionary of a language, by key.</summary>
    public static Dictionary<string, string> TextsOf(Language language) =>
        ReadTexts(Resource($"Localization/{language}/Dictionaries/Default.json"), language);

    public static Dictionary<string, string> BuiltInTextsOf(Language language) =>
        ReadTexts(Path.Join(AssetFolder, "GameMain/Configs/DefaultDictionary.json"), language);

    public static string Resource(string path) => Path.Join(AssetFolder, "GameMain/ZKResources", path);

    public static string TableText(string name) => File.ReadAllText(Resource($"DataTables/Txt/{name}.txt"));

    public static IReadOnlyList<T> Rows<T>() where T : ZKModelBase, new()
    {
        var table = new DataTable<T>();
        table.ParseData(TableText(typeof(T).Name["ZK".Length..]));
        return table.GetAllDataRows();
    }

    public static T Row<T>(int id) where T : ZKModelBase, new() => Rows<T>().Single(row => row.Id == id);

    /// <summary>One column of a table.</summary>
    public static List<TValue> Column<T, TValue>(Func<T, TValue> cell) where T : ZKModelBase, new() =>
        [.. Rows<T>().Select(cell)];

    public static List<int> Ids<T>() where T : ZKModelBase, new() => Column((T row) => row.Id);

    public static GoodsData[] Reward(string json) => JsonSerializer.Deserialize<GoodsData[]>(json, Fields) ?? [];

    /// <summary>Fails with the whole list, which the ordinary assertions would cut short.</summary>
    public static void AssertNoneMissing<T>(string what, IEnumerable<T> missing)
    {
        var list = missing.Distinct().ToList();
        Assert.True(list.Count == 0, $"Missing {what}:\n{string.Join('\n', list)}");
    }

    /// <summary>Asserts that the table has a row for each of the ids.</summary>
    public static void AssertRows<T>(params IEnumerable<int> ids) where T : ZKModelBase, new() =>
        AssertNoneMissing($"rows of {typeof(T).Name}", ids.Except(Ids<T>()));

    private static Dictionary<string, string> ReadTexts(string file, Language language) =>
        LocalizationJsonHelper.Parse(File.ReadAllText(file), language).ToDictionary();
}

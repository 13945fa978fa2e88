/*
 * Opens, closes and finds forms by id through a UIComponent built for the test, so that the rows,
 * groups and layouts are known. The constructor writes the extra table rows and the German
 * dictionary before it starts the game, since the driver is handed the overlay folder at its
 * start. Opening an id then needs both a table row and a layout, and each layout builds the same
 * PlainForm. The forms differ only in their rows: their group, and whether they may open twice.
 */
namespace Coilnest.Game.Tests;

/// <summary>Opening by id, on a form manager and rows of its own.</summary>
public sealed class FormOpeningTests : IDisposable
{
    private const UIFormId Single = (UIFormId)901, Multi = (UIFormId)902;
    /// <summary>
    /// MissingPopup has a row but no layout, so opening it fails late; 999, used further down, has
    /// no row at all.
    /// </summary>
    private const UIFormId Popup = (UIFormId)903, OtherPopup = (UIFormId)904, MissingPopup = (UIFormId)905;

    private readonly AssetOverlay _assets = new();
    private readonly Driver _game;
    private readonly LayoutCatalog _layouts;
    private readonly UIComponent _ui;

    public FormOpeningTests()
    {
        // The rows are added to the existing table text, so the game's own forms stay available.
        _assets.WriteTable("UIFormInfo", BinaryTables.ReadText("UIFormInfo") + string.Concat(
            Row(Single, "Second"), Row(Multi, "Second"), Row(Popup, "Third"), Row(OtherPopup, "Third"),
            Row(MissingPopup, "Third")));
        _assets.WriteDictionary(Language.German, """[{ "Language": "German", "Rank_1": "Erster Rang" }]""");
        // Every line is written, so that a test sees warnings too.
        _game = Driver.Start(new() { AssetOverlay = _assets.Folder, Config = """{"mCustomDic":{"ShowAllLog":true}}""" });

        _layouts = new(new[] { Single, Multi, Popup, OtherPopup }
            .ToDictionary(id => AssetUtility.GetUIFormAsset($"Form{id}"), Func<Node> (_) => Build));
        _ui = FormManager(new EventComponent());

        // The column before the last is true for Multi only, which is what lets it open twice.
        static string Row(UIFormId id, string group) => $"\n\t{id}\t\t\tForm{id}\t{group}\t{id == Multi}\tFalse";
    }

    public void Dispose()
    {
        _assets.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void ThePopupSlotHoldsOneFormAndIsNotKeptByAFailure()
    {
        Assert.Null(_ui.OpenUIForm(MissingPopup));
        Assert.NotNull(_ui.OpenUIForm(Popup));
        // Popup holds the slot of the third group, so this one is refused, while Single in the
        // second group still opens. The refusal is not queued: after Popup closes, OtherPopup has
        // to be asked for again.
        Assert.Null(_ui.OpenUIForm(OtherPopup));
        Assert.NotNull(_ui.OpenUIForm(Single));

        _ui.CloseUIForm(Popup);

        Assert.False(_ui.HasUIForm(OtherPopup));
        Assert.NotNull(_ui.OpenUIForm(OtherPopup));
    }

    [Fact]
    public void AFormIsFoundByItsPlainNumberAsByItsId()
    {
        Assert.NotNull(_ui.OpenUIForm((int)Single));

        Assert.True(_ui.HasUIForm((int)Single, "Second"));
        // The form manager's own look-up by number takes a serial id, so this one is reached by its class.
        var form = UIExtension.GetUIForm(_ui, (int)Single);
        Assert.Same(_ui.GetUIForm(Single), form);
    }

    [Theory]
    [InlineData(Single, 1)]
    [InlineData(Multi, 2)]
    [InlineData((UIFormId)999, 0)]
    public void OnlySomeFormsOpenTwice(UIFormId id, int instances)
    {
        _ui.OpenUIForm(id);
        _ui.OpenUIForm(id);

        Assert.Equal(instances, _ui.OpenForms.Count);
    }

    [Fact]
    public void AFormAndItsPartsMoveTogetherInDepth()
    {
        _ui.OpenUIForm(Multi);
        _ui.OpenUIForm(Single);
        var form = _ui.GetUIForm(Single)!;
        // A form's place in its group adds 100 and its own SortOrder adds 5; the title lies 3
        // above the form. Closing the form below moves this one from second to first place, so
        // both numbers drop by 100.
        Assert.Equal((10205, 10208), (form.Depth, form.Node.Find("Title").EffectiveOrder));

        _ui.CloseUIForm(Multi);

        Assert.Equal((10105, 10108), (form.Depth, form.Node.Find("Title").EffectiveOrder));
    }

    [Fact]
    public void TextsFollowTheLanguageWhetherTheFormIsOpenOrNot()
    {
        _ui.OpenUIForm(Single);
        _ui.OpenUIForm(Popup);
        Assert.Equal(GameEntry.Localization.GetString("Rank_1"), Title(Single));
        // Popup is closed and the manager updated before the language changes, so it is not on
        // screen for the change and must show the new text when it opens again.
        _ui.CloseUIForm(Popup);
        _ui.Update(0, 0);

        GameEntry.SetLanguage(Language.German);
        _game.Step();
        _ui.OpenUIForm(Popup);

        Assert.Equal(("Erster Rang", "Erster Rang"), (Title(Single), Title(Popup)));
    }

    [Fact]
    public void ABindingFindsAButtonOnlyWhereThereIsOneOrOneIsToBeAddedAndQuietlyGivesNoneElsewhere()
    {
        _ui.OpenUIForm(Single);
        var form = (PlainForm)_ui.GetUIForm(Single)!;

        int logged = _game.Logs.Count;
        // The title exists but has no button, and the second path has no node to put one on. Both
        // give null without a log line, not even a warning, as the game was started with full
        // logging.
        Assert.Null(form.Bind("Title", isAutoAdd: false));
        Assert.Null(form.Bind("Missing", isAutoAdd: true));
        Assert.Equal(logged, _game.Logs.Count);
        var added = form.Bind("Title", isAutoAdd: true);
        Assert.Same(form.Node.Find<Button>("Title"), added);
    }

    [Fact]
    public async Task AnAwaitedFormComesOnceTheBusHasToldOfItsOpening()
    {
        // This manager uses the game's own event bus, which the step below serves; the awaited
        // opening completes through it. A refused id completes at once with null, as no event will
        // ever come for it.
        var ui = FormManager(GameEntry.Event);
        var refused = ui.AwaitOpenUIForm((UIFormId)999);
        var opening = ui.AwaitOpenUIForm(Single);
        Assert.True(refused.IsCompleted);
        Assert.Null(await refused);
        Assert.False(opening.IsCompleted);

        _game.Step();

        Assert.True(opening.IsCompleted);
        Assert.Same(ui.GetUIForm(Single), await opening);
        Assert.Equal((1, 0), (ui.GetIUICount(UIGroups.Second), ui.GetIUICount("Fourth")));
    }

    /// <summary>
    /// Both managers share the layouts and the stage but not necessarily the event bus, which is
    /// why the bus is passed in.
    /// </summary>
    private UIComponent FormManager(EventComponent events)
    {
        var ui = new UIComponent(_layouts, events, _game.App.Stage.Ui);
        ui.AddUIGroup(UIGroups.Second, 1);
        ui.AddUIGroup(UIGroups.Third, 2);
        return ui;
    }

    private static Node Build() =>
        new Node("Form", new Node("Title") { SortOffset = 3 }.With<Text>().With(new UILocalization { Key = "Rank_1" }))
            .Set(form => form.SortOrder = 5).With<PlainForm>();

    private string? Title(UIFormId id) => _ui.GetUIForm(id)?.Node.Find<Text>("Title").Value;

    private sealed class PlainForm : GuiForm
    {
        /// <summary>
        /// Gives the tests a way in to the binding helper that forms use on themselves.
        /// </summary>
        public Button? Bind(string path, bool isAutoAdd) => AddButtonListener(path, () => { }, isAutoAdd);
    }
}

using System.Reflection;

namespace Coilnest.Game;

/// <summary>
/// Puts the application together, adds the game's own components to the registry, and counts the time online.
/// </summary>
public sealed class GameEntry : GameEntryBase
{
    private const int MusicVoices = 1;
    private const int EffectVoices = 24;

    /// <summary>The hidden node under which pooled objects wait.</summary>
    private const string PoolRootName = "Object Pool";

    /// <summary>The length of one online period, in seconds: one online minute.</summary>
    private const float OnlinePeriodSeconds = 60;

    /// <summary>What the window shows where nothing else is drawn.</summary>
    private static readonly Color Backdrop = Color.Rgb(0x1b1740);

    /// <summary>The templates of every form and entity.</summary>
    internal static readonly LayoutCatalog Layouts = LayoutCatalog.Of(typeof(GameEntry).Assembly);

    private readonly ComponentHost _components = Stage.Current.Root.Add(new("Framework")).Attach<ComponentHost>();

    /// <summary>The components are stepped in the order they are added here, and shut down in reverse.</summary>
    internal GameEntry(GameOptions options, ResourceComponent resources, ZKConfigComponent config)
    {
        maxOLTime = OnlinePeriodSeconds;
        Register(this);
        Register(options);
        InitBuiltinComponents(options, resources, config);
        InitCustomComponents(options, config);
        InitGroups();
        MainCamera.Background = Backdrop;
    }

    public static BuiltinDataComponentGame BuiltinDataGame
    {
        get => Get<BuiltinDataComponentGame>();
        set => Register(value);
    }

    public static BuiltinDataComponent BuiltinData
    {
        get => Get<BuiltinDataComponent>();
        set => Register(value);
    }

    /// <summary>Where the save, downloads and caches lie.</summary>
    public static string DataFolder => Get<GameOptions>().DataFolder;

    /// <summary>The same component as <see cref="GameEntryBase.Platform"/>, as the game's own.</summary>
    public static new PlatformComponent Platform
    {
        get => (PlatformComponent)GameEntryBase.Platform;
        set => GameEntryBase.Platform = value;
    }

    public static AnalyticsBase Analytics
    {
        get => Get<AnalyticsBase>();
        set => Register(value);
    }

    /// <summary>The pool of the snakes' body segments.</summary>
    public static PoolComponent Pool
    {
        get => Get<PoolComponent>();
        set => Register(value);
    }

    /// <summary>Raised with true on pausing, before the store is saved; with false on resuming.</summary>
    public static event Action<bool> mApplicationPause
    {
        add => Get<GameEntry>().Paused += value;
        remove => Get<GameEntry>().Paused -= value;
    }

    /// <summary>Raised when the application quits, before the store is saved.</summary>
    public static event Action mApplicationQuit
    {
        add => Get<GameEntry>().Quitting += value;
        remove => Get<GameEntry>().Quitting -= value;
    }

    /// <summary>Seconds counted towards the next online period.</summary>
    public float currentOLTime;

    /// <summary>The length of one online period, in seconds.</summary>
    public float maxOLTime;

    private event Action<bool>? Paused;

    private event Action? Quitting;

    internal void Start()
    {
        Procedure.StartProcedure(new ProcedureLaunch());
        Stage.Current.Ui.Add(LoadingLayerLayout.Build());
    }

    /// <summary>
    /// Starts the online tick: once at once, then every second. The main procedure calls it once it has started the
    /// services, so that no tick credits a record that is not loaded yet.
    /// </summary>
    internal static void StartTimeRepeat()
    {
        var entry = Get<GameEntry>();
        entry.TimeRepeat();
        GameTimer.Every(1, entry.TimeRepeat).Persistent();
    }

    /// <summary>Credits one second of online time to the tasks, and each full period to the statistics.</summary>
    public void TimeRepeat()
    {
        // A period ends on the tick after its last second, so an online minute lasts 61 ticks.
        if (++currentOLTime > maxOLTime)
        {
            SDKManager.Instance.AddOnLineTime(1);
            ZKPlayerDataManager.Instance.AddValue(Statistics.OnlineSeconds, (int)OnlinePeriodSeconds);
            currentOLTime = 0;
        }

        TaskService.Instance.AddOnLineTime();
    }

    internal void OnApplicationPause(bool paused)
    {
        Sound.SetPaused(paused);
        foreach (var subscriber in Delegate.EnumerateInvocationList(Paused))
            Log.Guard(paused, subscriber);
        if (paused)
            GamePlayerData.SavePlayerData();
        else
            Log.Guard(Platform.EnterForeground);
    }

    internal void OnApplicationQuit()
    {
        ZKDebug.Log("OnApplicationQuit", "FFCC00");
        foreach (var subscriber in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(subscriber);
        _components.Shutdown();
    }

    private void InitBuiltinComponents(GameOptions options, ResourceComponent resources, ZKConfigComponent config)
    {
        var events = new EventComponent();

        // First in, last out: the store saves what the others write as they shut down.
        var settings = SettingHelperBase.Create(config.SettingHelper, options.DataFolder, new Disk());
        Add(new SettingComponent(settings, options.Clock));
        Add(new BaseComponent { EditorResourceMode = config.EditorResourceMode, GameVersion = ApplicationVersion() });
        Add(resources).ResourceMode = config.ResourceMode;
        Add(new DataNodeComponent());
        Add(new DataTableComponent(resources, events));
        Add(new LocalizationComponent(resources, events));
        Add(new WebRequestComponent(events, options.WebTransport))
            .AddWebRequestAgentHelper(new WebRequestAgentHelper());
        Add(new DownloadComponent(WebRequest));
        Register(new ResourceUpdater(resources, Download, new(Path.Join(options.DataFolder, "Updates"), new Disk())));
        Add(events);
        Add(new SoundComponent(resources, options.AudioOutput));
        // Idle pooled nodes wait outside the stage, so that they are neither drawn, stepped nor counted as the stage's.
        Add(new ObjectPoolComponent(new Node(PoolRootName) { Active = false }));
        Add(new EntityComponent(Layouts, events) { Helper = new TestEntityHelper() });
        Add(new UIComponent(Layouts, events, Stage.Current.Ui.Add(new Node("UI Form Instances").Stretch())));
        Add(new ProcedureComponent(Add(new FsmComponent())));
    }

    private void InitCustomComponents(GameOptions options, ZKConfigComponent config)
    {
        Add(config);
        Add(new BuiltinDataComponentGame());
        Add(new BuiltinDataComponent());
        Add(new PoolComponent(ObjectPool));
        Add<PlatformComponentBase>(new PlatformComponent(component => new DesktopHost(component, options.Desktop)));
        UICamera = Stage.Current.UICamera;
        MainCamera = Stage.Current.Camera;
        Register(AnalyticsBase.Create());
        ZKLogHelper.LogMessageReceived();
    }

    private static string ApplicationVersion() => typeof(GameEntry).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    private static void InitGroups()
    {
        foreach (var (depth, name) in UIGroups.ByDepth.Index())
            UI.AddUIGroup(name, depth).Node.Attach<GuiGroupHelper>().SetDepth(depth);

        foreach (var name in EntityGroups.InWorld)
            Entity.AddEntityGroup(name, Stage.Current.World.Add(new(name)));
        Entity.AddEntityGroup(EntityGroups.UI, Stage.Current.Ui.Add(new("Entities")));

        Sound.AddSoundGroup(SoundGroups.Music, MusicVoices);
        Sound.AddSoundGroup(SoundGroups.Sound, EffectVoices);
    }

    private T Add<T>(T component) where T : FrameworkComponent => Register(_components.Add(component));
}

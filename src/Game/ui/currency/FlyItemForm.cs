namespace Coilnest.Game;

/// <summary>Flies bursts of any goods' icons between two points. It is open only while something flies.</summary>
public sealed class FlyItemForm : GuiForm
{
    private const float SpreadRadius = 200;
    private const float SpreadSeconds = 0.4f;
    private const float Speed = 900;

    private static readonly Scoped<List<FlyItemData>> InFlight = new(() => []);

    private UObjPool<Node> _iconPool = null!;

    /// <summary>The requests in flight. The form is open exactly while there are any.</summary>
    public static IReadOnlyList<FlyItemData> FlyItemDataList => InFlight.Value;

    public static void PlayFlyItem(
        Vector2 startPos, Vector2 endPos, int id, int count, Action? onReach = null, Action? onFinish = null) =>
        PlayFlyItem(new(startPos, endPos, id, count, onReach, onFinish));

    public static void PlayFlyItem(FlyItemData data)
    {
        InFlight.Value.Add(data);
        if (InFlight.Value.Count > 1)
            ZKNotification.PushNow(null, EventId_Reward, Notice.RewardFlyItem, data);
        else if (GameEntry.UI.OpenUIForm(UIFormId.FlyItemForm) == null)
            InFlight.Value.Clear(); // Nothing would ever fly them, and later requests would wait behind them.
    }

    protected override void InitForm()
    {
        base.InitForm();
        _iconPool = new(Node.Find("Icon"));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKNotification.AddNotification(EventId_Reward, OnEventHandle);
        // A burst that has nothing to fly ends at once and leaves the list.
        foreach (var request in InFlight.Value.ToArray())
            StartRoutine(Burst(request));
        if (InFlight.Value.Count == 0)
            Close();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        ZKNotification.RemoveNotification(EventId_Reward, OnEventHandle);
        InFlight.Value.Clear();
        foreach (var icon in Node.Children.ToArray())
            icon.KillTweens();
        _iconPool.ReleaseAllObject();
        base.OnClose(isShutdown, userData);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is ZKEventArgs { EventType: Notice.RewardFlyItem, UserData: FlyItemData request })
            StartRoutine(Burst(request));
    }

    private IEnumerable<Wait> Burst(FlyItemData request)
    {
        int arrived = 0;
        for (int i = 0; i < request.Count; i++)
            Launch(request).Then().Call(OnArrival);

        yield return Wait.Until(() => arrived >= request.Count);
        request.OnFinish?.Invoke();
        InFlight.Value.Remove(request);
        if (InFlight.Value.Count == 0)
            Close();

        void OnArrival()
        {
            if (++arrived == 1)
                request.OnReach?.Invoke();
        }
    }

    /// <summary>
    /// The icon sets off for the end while it is still scattering, so the two moves add up to a curve.
    /// </summary>
    private Tween Launch(FlyItemData request)
    {
        var icon = _iconPool.GetObject(Node);
        if (PropService.Instance.GetGoodsInfo(request.GoodsId) is { } goods)
            UIUtils.ReplaceImageInAtlas(icon.Get<Image>(), goods.Icon);
        icon.WorldPosition = request.StartPos;
        var spread = Rng.Decoration.InsideUnitCircle() * SpreadRadius;
        var rest = request.EndPos - request.StartPos - spread;
        return icon.Animate().Value(0, 1, SpreadSeconds, Shift(icon, spread))
            .At(Rng.Decoration.Range(0.15f, 0.25f))
            .Value(0, 1, rest.Length() / Speed, Shift(icon, rest), Ease.InOutQuad)
            .Then().Call(() => _iconPool.ReleaseObject(icon));
    }

    private static Action<float> Shift(Node icon, Vector2 way)
    {
        float covered = 0;
        return share => (icon.Position, covered) = (icon.Position + way * (share - covered), share);
    }
}

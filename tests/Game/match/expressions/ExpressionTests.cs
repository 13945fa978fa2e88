/*
 * Exercises the faces and tails that snakes wear: how they are looked up by table row, how one
 * situation gives way to another, and how they go back to a pool and out again. Tests obtain a
 * face through Take, drive it with ChangeExpressionType and let the driver move time on. A face
 * returned with Unspawn can be the very object the next Take hands out, so the order of taking and
 * returning decides what the identity checks mean.
 */
using static Coilnest.Game.ExpressionSceneType;

namespace Coilnest.Game.Tests;

public sealed class ExpressionTests : IDisposable
{
    private const int ClassicFace = 1;

    private readonly Driver _game = Driver.Start();
    private readonly Node _holder = Stage.Current.World.Add(new Node("Holder"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryExpressionHasItsPicturesAndEveryClipThatItsRowNames()
    {
        foreach (var row in Tables.All<ZKNewExpressionInfo>())
        {
            // The names come from two sources: the lists in the row, which differ by expression,
            // and the names of ExpressionType, which are required of every face whatever its row
            // says.
            string[] clips =
            [
                .. row.Idle, .. row.Eat, .. row.Dead, .. row.KillingSpree, .. row.Masticate, .. row.Kill,
                .. Enum.GetNames<ExpressionType>(),
            ];
            var player = Take(row.Id)!.Node.Get<ClipPlayer>();
            Assert.All(clips, clip => Assert.True(player.Has(clip), clip));
            // A tail is expected exactly when the row has a tail path; without one the lookup must
            // report failure, which Take turns into null.
            Assert.Equal(row.TailPath != "", Take(row.Id, SkeletonType.Tail) != null);
        }

        Assert.All(_holder.AllBelow<Image>(), image => Assert.NotNull(image.Picture));
    }

    /// <summary>
    /// Order matters as well as weight: Kill replaces Eat, but Eat arriving after Kill is ignored.
    /// Idle does not cut Eat short, so returning to idle is left to time.
    /// </summary>
    [Theory]
    [InlineData(Eat, Kill, Kill)]
    [InlineData(Eat, Idle, Eat)]
    [InlineData(Kill, Eat, Kill)]
    [InlineData(KillingSpree, Dead, Dead)]
    [InlineData(Dead, Eat, Dead)]
    public void TheWeightierSituationWins(
        ExpressionSceneType first, ExpressionSceneType second, ExpressionSceneType expected)
    {
        var face = Take(ClassicFace)!;
        face.ChangeExpressionType(first);
        face.ChangeExpressionType(second);
        Assert.Equal(expected, face.currExpression);
    }

    [Fact]
    public void EatingLeadsToChewingAndBackToIdle()
    {
        var face = Take(ClassicFace)!;
        face.ChangeExpressionType(Eat);
        _game.Until(() => face.currExpression == Masticate, 1);
        _game.Until(() => face.currExpression == Idle, 1);
        Assert.False(face.Node.Find("Face/Mouth").Active);
    }

    [Fact]
    public void AFaceStaysDeadUntilItIsReturnedAndIsThenLentOnceAsNew()
    {
        var face = Take(ClassicFace)!;
        face.ChangeExpressionType(Dead);
        _game.Wait(3);
        Assert.True(face.Node.Find("Face/Crosses").Active);

        // The second return must have no effect. If it put the face into the pool twice, the two
        // takes below would both receive the same object and NotSame would fail.
        face.Unspawn();
        face.Unspawn();
        Assert.Same(ExpressionObject.tfRoot, face.Node.Parent);

        Assert.Same(face, Take(ClassicFace));
        Assert.NotSame(face, Take(ClassicFace));
        Assert.Equal(Idle, face.currExpression);
        Assert.False(face.Node.Find("Face/Crosses").Active);
    }

    [Fact]
    public void AFaceAskedForBySituationIsPlacedAndSizedByItsCallerInTheNormalPose()
    {
        // The pool is built by the test and its release does nothing, so the final Spawn can show
        // that Unspawn returned the face to the pool it was lent from, not to a shared one.
        var path = Tables.Row<ZKNewExpressionInfo>(ClassicFace)!.FacePath;
        var pool = new ObjectPool<ExpressionObject>(
            () => ExpressionObject.Create(new(ExpressionRigs.Build(path, SkeletonType.Face), path)), release: _ => { });
        ExpressionItem? face = null;
        ExpressionDao.Instance.GetFace(_holder, ClassicFace, Kill, pool, path, item => face = item, new(3, 4), new(2));

        Assert.Equal(new(0, SkeletonType.Face, ExpressionType.NormalExpression, false), face!.Data);
        Assert.Equal(
            (_holder, new Vector2(3, 4), new Vector2(2)), (face.Node.Parent, face.Node.Position, face.Node.Scale));
        face.Unspawn();
        Assert.Same(face, pool.Spawn().Target);
    }

    [Fact]
    public void AnUnknownExpressionIsLoggedAndReported()
    {
        _game.Tolerate("GetFace is error1");
        Assert.Null(Take(9999));
        Assert.Contains(_game.Logs, entry => entry.ToString().Contains("id：9999"));
    }

    [Fact]
    public void AFaceIdleForAMinuteIsLetGoByTheReleaseOnceAMinuteAndNoted()
    {
        SDKManager.Instance.DestoryCheck = true;
        var face = Take(ClassicFace)!;
        face.Unspawn();
        // One second short of a minute, the idle face must still be there to be lent again.
        _game.Wait(59);
        Assert.Same(face, Take(ClassicFace));

        face.Unspawn();
        // Idle time and the release both run to a minute. A face that just misses one release
        // waits for the next, so it can last nearly 120 s; 121 s covers the worst case.
        _game.Wait(121);
        Assert.True(face.Node.IsDestroyed);
        Assert.Contains(SDKManager.ExpressionItemNote + face.Node.Name, SDKManager.Instance.DestoryCheckStr);
        Assert.NotSame(face, Take(ClassicFace));
    }

    [Fact]
    public void TheInterfaceHasItsOwnVariantOfEachTemplate()
    {
        var world = Take(ClassicFace)!;
        var ui = Take(ClassicFace, uiTemplate: true)!;
        Assert.Equal(("SnakeClassic", "UISnakeClassic"), (world.Node.Name, ui.Node.Name));
        Assert.NotSame(world, Take(ClassicFace, uiTemplate: true));
    }

    /// <summary>
    /// Failure adds null to the same list that success adds the item to. Single therefore proves
    /// that exactly one of the two callbacks ran, and that it ran before the call returned.
    /// </summary>
    private ExpressionItem? Take(int id, SkeletonType kind = SkeletonType.Face, bool uiTemplate = false)
    {
        var answers = new List<ExpressionItem?>();
        ExpressionDao.Instance.GetFaceByExpressionIdNew(
            _holder, id, kind, ExpressionType.NormalExpression, answers.Add, uiTemplate, () => answers.Add(null));
        return Assert.Single(answers);
    }
}

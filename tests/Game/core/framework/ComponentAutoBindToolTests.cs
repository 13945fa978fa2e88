/*
 * Checks that a bound component is returned only for a valid index and a matching type, and that a
 * failed lookup gives null and logs exactly one message.
 */
namespace Coilnest.Game.Tests;

public sealed class ComponentAutoBindToolTests
{
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "类型无效")]
    [InlineData(2, "索引无效")]
    [InlineData(-1, "索引无效")]
    public void ABoundBehaviourIsGivenOnlyByAnIndexInTheListAndOfItsType(int index, string? error)
    {
        using Stage stage = new(TimeProvider.System, seed: 1);
        List<string> errors = [];
        void Listen(LogEntry entry) => errors.Add(entry.Message);
        Log.Written += Listen;
        var tool = stage.Ui.Add(new Node("Bound")).Attach<ComponentAutoBindTool>();
        var bound = tool.Node.Attach<ZKHBehaviour>();
        // Index 0 is the behaviour and index 1 the tool itself, which has the wrong type; 2 is
        // just past the end.
        tool.m_BindComs.AddRange([bound, tool]);

        var found = tool.GetBindComponent<ZKHBehaviour>(index);
        // Log.Written is static, so a listener left in place would go on collecting messages from
        // later tests.
        Log.Written -= Listen;

        Assert.Equal(error is null ? bound : null, found);
        Assert.Equal(error is null ? [] : [error], errors);
    }
}

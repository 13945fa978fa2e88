namespace Coilnest.Game;

/// <summary>
/// Keeps track of resource groups being updated: which, how far along, and whom to tell. The start-up procedures run
/// the updates themselves and keep their own count, so for now nothing fills these.
/// </summary>
public sealed class UpdateResourceService : ZKInstance<UpdateResourceService>
{
    private UpdateResourceService()
    {
    }

    /// <summary>The names of the resource groups to update.</summary>
    public List<string> mUpdateGroupData { get; } = [];

    /// <summary>How far each group has come.</summary>
    public List<UpdateData> mUpdateData { get; } = [];

    /// <summary>By group: told of the state, the bytes done and the bytes in all, and a message.</summary>
    public Dictionary<string, Action<CallBackStatus, long, long, string>> mCallBackActions { get; } = [];
}

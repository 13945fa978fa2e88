namespace Coilnest.Game;

/// <summary>The hook that turns a reply's data into a record before the command's callback sees it.</summary>
public class CommandDelegate
{
    private static readonly Scoped<CommandDelegate?> Installed = new();

    public static CommandDelegate? Delegate
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    public virtual void ExecuteCommand(NetData nd, string data)
    {
        switch (nd.Command)
        {
            case "findCondition": nd.DeSerialize<ZKArray<ZKCondition>>(data); break;
            case "findDictionaryApi": nd.DeSerialize<ZKArray<ZKDictionary>>(data); break;
            case "findNotice": nd.DeSerialize<ZKArray<NoticeData>>(data); break;
            case "findMail": nd.DeSerialize<ZKArray<ZKMail>>(data); break;
            case "checkMail": nd.DeSerialize<ZKIntValue>(data); break;
            case "time": nd.DeSerialize<ZKStringValue>(data); break;
        }
    }

    public virtual void AddCommand(NetData nd) => CommandService.Instance.AddExecuteCommand(nd);

    /// <summary>Runs after the callback of a command that failed.</summary>
    public virtual void ErrorCommand(NetData netData)
    {
    }
}

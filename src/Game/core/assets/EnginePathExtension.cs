using System.Text;

namespace Coilnest.Game;

/// <summary>Joins the parts of an asset path.</summary>
public static class EnginePathExtension
{
    /// <summary>
    /// Joins with "/", which a part that follows one ending in "/" loses from its start. Nothing else is changed:
    /// "a/", "" and "b" give "a//b", and back slashes stay.
    /// </summary>
    public static string Combine(params string[] paths)
    {
        if (paths.Length == 0)
            return "";

        var text = new StringBuilder(paths.Sum(path => path.Length + 1)).Append(paths[0]);
        for (var i = 1; i < paths.Length; i++)
        {
            var piece = paths[i];
            if (paths[i - 1].EndsWith('/'))
                text.Append(piece.StartsWith('/') ? piece[1..] : piece);
            else
                text.Append(piece.StartsWith('/') ? "" : "/").Append(piece);
        }

        return text.ToString();
    }
}

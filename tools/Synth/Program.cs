using Coilnest.Synth;

// Remakes the sounds; needs sox. From the root of the repository: dotnet run -c Release --project tools/Synth
var resources = args.Length > 0 ? args[0] : "assets/GameMain/ZKResources";
if (!Directory.Exists(Path.Combine(resources, "DataTables")))
{
    Console.Error.WriteLine($"There are no game resources in {Path.GetFullPath(resources)}.");
    return 1;
}

var folder = Directory.CreateDirectory(Path.Combine(resources, "Sounds")).FullName;
var sounds = Effects.All();
sounds["music_lobby"] = Songs.Lobby.Render();
sounds["music_match"] = Songs.Match.Render();
foreach (var (name, track) in sounds)
    OggFile.Write(Path.Combine(folder, $"{name}.ogg"), track.Master());

Console.WriteLine($"Made {sounds.Count} sounds.");
return 0;

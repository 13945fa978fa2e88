/*
 * Either serves a folder over the given port until Ctrl+C, or publishes an asset folder through
 * UpdateFolder.Write; arguments that fit neither form print the usage and exit with 2.
 */
using Coilnest.Publish;

if (args is ["serve", var folder, var portText] && int.TryParse(portText, out var port) && Directory.Exists(folder))
{
    using var server = new UpdateServer(folder, port);
    server.Start();
    Console.WriteLine($"Serving {folder} at {server.Url} until Ctrl+C.");
    var stopped = new TaskCompletionSource();
    // Cancelling the signal keeps the process alive, so that the await completes and the server is
    // disposed of.
    Console.CancelKeyPress += (_, signal) => (signal.Cancel, _) = (true, stopped.TrySetResult());
    await stopped.Task;
    return 0;
}

if (args is not [var assets, var site, var siteUrl, var gameVersion, var number]
    || !int.TryParse(number, out var resourceVersion)
    || !Directory.Exists(assets))
{
    Console.Error.WriteLine("usage: Publish ASSET_FOLDER SITE_FOLDER SITE_URL GAME_VERSION RESOURCE_VERSION");
    Console.Error.WriteLine("       Publish serve SITE_FOLDER PORT");
    return 2;
}

UpdateFolder.Write(assets, site, siteUrl, gameVersion, resourceVersion);
Console.WriteLine($"Published resource version {resourceVersion} in {site}.");
return 0;

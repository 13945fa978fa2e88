using Coilnest.Publish;

if (args is not [var assets, var site, var siteUrl, var gameVersion, var number]
    || !int.TryParse(number, out var resourceVersion)
    || !Directory.Exists(assets))
{
    Console.Error.WriteLine("usage: Publish ASSET_FOLDER SITE_FOLDER SITE_URL GAME_VERSION RESOURCE_VERSION");
    return 2;
}

UpdateFolder.Write(assets, site, siteUrl, gameVersion, resourceVersion);
Console.WriteLine($"Published resource version {resourceVersion} in {site}.");
return 0;

using Coilnest.Art;

// Redraws the generated pictures. From the root of the repository: dotnet run -c Release --project tools/Art
var resources = args.Length > 0 ? args[0] : "assets/GameMain/ZKResources";
if (!Directory.Exists(Path.Combine(resources, "DataTables")))
{
    Console.Error.WriteLine($"There are no game resources in {Path.GetFullPath(resources)}.");
    return 1;
}

Picture[] pictures =
[
    Bodies.Shadow,
    .. Bodies.Pictures(),
    .. HeadParts.Pictures(),
    .. Tails.Pictures(),
    .. Faces.Icons(),
    .. StaticFaces.Pictures(),
    .. Reactions.Pictures(),
    .. Portraits.Pictures(Skin.ReadAll(resources)),
    .. Foods.Pictures(),
    .. PickUps.Pictures(),
    .. Boards.Pictures(),
];
foreach (var picture in pictures)
    picture.Save(resources);

Console.WriteLine($"Drew {pictures.Length} pictures.");
return 0;

// Run from the repository root: dotnet run --project tools/AssetGen -c Release -- [repo root; found by walking up to PeekabooPairs.sln when left out]
using Peekaboo.AssetGen;
using Peekaboo.AssetGen.Background;
using Peekaboo.AssetGen.Cursor;
using Peekaboo.AssetGen.Faces;
using Peekaboo.AssetGen.Interface;
using Peekaboo.AssetGen.Menu;
using Peekaboo.AssetGen.Meshes;
using Peekaboo.AssetGen.Modes;
using Peekaboo.AssetGen.Particles;
using Peekaboo.AssetGen.Rate;
using Peekaboo.AssetGen.Sheets;
using Peekaboo.AssetGen.Sound;

string root = args.Length > 0 ? Path.GetFullPath(args[0]) : RepoRoot.Find();
var output = new Output(root);

using var faces = FaceAtlas.Build();
using var modes = ModesAtlas.Build();
using var fon = FonTexture.Build();
using var rate = RateAtlas.Build();
using var ui = InterfaceAtlas.Build();
using var menu = MenuAtlas.Build();
byte[] sparkles = SparkleSheet.Render();

// The game bundle: its pictures in a fixed entry order.
output.Bytes("assets/bundles/app", Pack.Zip(
[
    new("cardsb.bytes", faces.EncodePng()),
    new("mem_modes.png", modes.EncodePng()),
    new("fon.png", fon.EncodePng()),
    new("rate.png", rate.EncodePng()),
]));

// The resource store: atlases, meshes, pointer, match effect and base materials.
output.Resource("interface.pak/interfaceb.bytes", ui.EncodePng());
output.Resource("menu.pak/menub.bytes", menu.EncodePng());
output.ResourceText("fon.mesh.json", BackgroundCollider.Build().ToJson());
output.ResourceText("interface.pak/mem.mesh.json", CardMesh.Build().ToJson());
output.ResourceText("interface.pak/kursor.mesh.json", PointerMesh.Build().ToJson());
output.Resource("interface.pak/kursor.png", PointerImage.Render());
output.Resource(EffectTemplate.Texture + ".png", sparkles);
output.ResourceText("interface.pak/mem-effect.template.json", EffectTemplate.Json());
foreach (var (path, shader, queue) in Materials.All)
    output.ResourceText(path + ".mat.json", Materials.Json(shader, queue));

// The sounds, and the music bundle.
var music = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
SoundSet.Write(output.Resources, music);
output.Bytes("assets/bundles/music", Pack.Zip(music));

// Contact sheets for people.
using (var facesImage = faces.Snapshot())
using (var modesImage = modes.Snapshot())
using (var fonImage = fon.Snapshot())
using (var rateImage = rate.Snapshot())
using (var uiImage = ui.Snapshot())
using (var menuImage = menu.Snapshot())
{
    Sheets.Faces(output, facesImage);
    Sheets.Backs(output, uiImage, menuImage, sparkles);
    Sheets.Menu(output, menuImage);
    Sheets.Modes(output, modesImage);
    Sheets.Fon(output, fonImage);
    Sheets.Rate(output, rateImage);
    output.Bytes("docs/contact-sheets/scene-game.png", SceneMock.Game(facesImage, uiImage, fonImage));
    output.Bytes("docs/contact-sheets/scene-settings.png", SceneMock.Settings(facesImage, uiImage, fonImage, menuImage, modesImage));
}

Console.WriteLine($"Wrote {output.Written.Count} files and the sounds below {root}");

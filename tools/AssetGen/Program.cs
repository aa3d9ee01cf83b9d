// Run from the repository root: dotnet run --project tools/AssetGen -c Release -- [repo root; found by walking up to PeekabooPairs.sln when left out]
using System.Diagnostics;
using Peekaboo.AssetGen;
using Peekaboo.AssetGen.Cursor;
using Peekaboo.AssetGen.Editions;
using Peekaboo.AssetGen.GrownUps;
using Peekaboo.AssetGen.Meshes;
using Peekaboo.AssetGen.Particles;
using Peekaboo.AssetGen.Sound;

string root = args.Length > 0 ? Path.GetFullPath(args[0]) : RepoRoot.Find();
var output = new Output(root);
var clock = Stopwatch.StartNew();

// Every present edition in parallel; each one's files are its own, so the order does not matter.
var editions = Task.WhenAll(EditionRegistry.Present.Select(art => Task.Run(() => EditionAssets.Write(output, art))));

// What every edition shares: meshes, pointer, the match effect's template, materials, sound effects.
output.ResourceText("fon.mesh.json", BackgroundCollider.Build().ToJson());
output.ResourceText("interface.pak/mem.mesh.json", CardMesh.Build().ToJson());
output.ResourceText("interface.pak/kursor.mesh.json", PointerMesh.Build().ToJson());
output.Resource("interface.pak/kursor.png", PointerImage.Render());
output.ResourceText("interface.pak/mem-effect.template.json", EffectTemplate.Json());
foreach (var (path, shader, queue) in Materials.All)
    output.ResourceText(path + ".mat.json", Materials.Json(shader, queue));
foreach (var (file, png) in CornerIcons.Files())
    output.Resource(file, png);
foreach (var (file, bytes) in SoundSet.EffectFiles())
    output.Resource(Path.Combine("sound.pak", file), bytes);

await editions;
Console.WriteLine($"Wrote {output.Written.Count} files for {string.Join(", ", EditionRegistry.Present.Select(e => e.Code))} below {root} in {clock.Elapsed.TotalSeconds:F1} s");

/*
 * Checks which part of the background picture is shown for a screen's aspect, first as numbers
 * from BackgroundCrop.rect and then as texture coordinates on the plane that the root builds.
 */
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game.Tests.Core;

public sealed class BackgroundCropTests
{
    /// <summary>
    /// The expected values are the least U, least V, greatest U and greatest V. At 16 to 9 the full
    /// width and a height of 0.5625 are shown. A narrower screen loses both sides equally: 4 to 3
    /// needs 0.5625 * 4 / 3 = 0.75, from 0.125 to 0.875. A wider one loses the top: 2 to 1 needs a
    /// height of 0.5, from 0.4375 to 0.9375.
    /// </summary>
    public static TheoryData<float, float, float[]> Aspects => new()
    {
        { 4f, 3f, [0.125f, 0.4375f, 0.875f, 1f] },
        { 16f, 10f, [0.05f, 0.4375f, 0.95f, 1f] },
        { 2f, 1f, [0f, 0.4375f, 1f, 0.9375f] },
        { 16f, 9f, [0f, 0.4375f, 1f, 1f] },
    };

    [Theory]
    [MemberData(nameof(Aspects))]
    public void The_picture_is_cropped_to_the_screens_aspect(float x, float y, float[] expected)
    {
        var rect = BackgroundCrop.rect(x, y);
        Assert.Equal(expected.Length, rect.Length);
        for (int i = 0; i < 4; i++) Assert.Equal(expected[i], rect[i], 6);
    }

    [Fact]
    public void Exactly_sixteen_to_nine_takes_the_first_branch_and_shows_the_whole_picture()
    {
        // The float quotient equals this literal exactly, so a comparison with it holds without a
        // tolerance.
        Assert.Equal(1.7777778f, 16f / 9f);
        Assert.Equal(new[] { 0f, 0.4375f, 1f, 1f }, BackgroundCrop.rect(16f, 9f));
    }

    [Fact]
    public void The_background_plane_fills_a_four_to_three_screen_with_the_middle_of_the_picture()
    {
        using var h = new RootHarness(1024, 768).UseLoader(complete: true);
        h.AddRoot();
        h.Host.Step();

        var fon = h.Child("fon")!;
        var mesh = fon.GetComponent<MeshHolder>()!.SharedMesh!;
        Assert.Equal(0.125f, mesh.Uv[0].X, 5);
        Assert.Equal(0.4375f, mesh.Uv[0].Y, 5);
        Assert.Equal(0.875f, mesh.Uv[3].X, 5);
        Assert.Equal(1f, mesh.Uv[3].Y, 5);
        Assert.Equal(l.get_x_coord(50f), mesh.Vertices[3].X, 4);
        Assert.Equal(-50f, mesh.Vertices[0].Z);
        Assert.Same(h.Loader!.mat_fon, fon.GetComponent<Renderer>()!.SharedMaterial);
        Assert.NotNull(fon.GetComponent<Engine.Physics.MeshCollider>());
    }
}

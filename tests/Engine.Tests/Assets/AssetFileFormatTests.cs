/*
 * Feeds short JSON texts to the mesh, material and template readers and checks the outcome of
 * each. Utf8 turns the text into the bytes that a reader's Read takes, along with a name and, for
 * materials and templates, a callback that looks up textures. Refused input must raise
 * InvalidDataException with a message that starts with the fault, while the accepted materials are
 * checked for shader, queue and colour. No files or shared state are involved, so the cases can
 * run in any order.
 */
using System.Text;
using Peekaboo.Engine.Assets;
using Peekaboo.Engine.Graphics;

namespace Peekaboo.Engine.Tests.Assets;

/// <summary>What the JSON readers refuse, and how they say it.</summary>
public sealed class AssetFileFormatTests
{
    private static byte[] Utf8(string json) => Encoding.UTF8.GetBytes(json);

    /// <summary>
    /// Each row breaks one rule. With a single vertex the only valid index is 0, so -1 is refused
    /// even though three indices make a whole triangle. An empty "colors" array counts as present
    /// and must match the vertex count, while the other rows leave the field out without complaint.
    /// </summary>
    [Theory]
    [InlineData("{\"vertices\":[[0,0,0],[1,0,0]],\"uv\":[[0,0]],\"triangles\":[]}", "\"uv\" has 1 entries for 2 vertices")]
    [InlineData("{\"vertices\":[[0,0]],\"uv\":[[0,0]],\"triangles\":[]}", "the field \"vertices\" must be an array of 3 numbers, not [0,0]")]
    [InlineData("{\"vertices\":[[0,0,0]],\"uv\":[[0,0]],\"triangles\":[0,0]}", "\"triangles\" has 2 indices, not a multiple of 3")]
    [InlineData("{\"vertices\":[[0,0,0]],\"uv\":[[0,0]],\"triangles\":[0,0,-1]}", "\"triangles\" names vertex -1 of 1")]
    [InlineData("{\"vertices\":[[0,0,0]],\"uv\":[[0,0]],\"colors\":[],\"triangles\":[]}", "\"colors\" has 0 entries for 1 vertices")]
    [InlineData("{\"vertices\":[[0,0,0]],\"triangles\":[]}", "the field \"uv\" is missing")]
    [InlineData("{\"vertices\":[[0,\"1\",0]],\"uv\":[[0,0]],\"triangles\":[]}", "the field \"vertices\" must be a number, not \"1\"")]
    [InlineData("[1,2]", "the top level is not a JSON object")]
    [InlineData("{\"vertices\":", "not valid JSON")]
    public void A_broken_mesh_file_is_refused_with_the_fault(string json, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => MeshJson.Read(Utf8(json), "m"));
        // Only the start is compared, so a reader may add detail after the fault, but may not put
        // anything before it.
        Assert.StartsWith(reason, e.Message);
    }

    /// <summary>
    /// The first row leaves out "renderQueue" and must get 3000; rows without "color" must come out
    /// white.
    /// </summary>
    [Theory]
    [InlineData("{\"shader\":\"Textured\"}", Shader.Textured, 3000)]
    [InlineData("{\"shader\":\"VertexColor\",\"renderQueue\":3101,\"color\":[1,1,1,1]}", Shader.VertexColor, 3101)]
    [InlineData("{\"shader\":\"Text\",\"renderQueue\":3100,\"texture\":\"\"}", Shader.Text, 3100)]
    public void A_material_file_sets_shader_and_queue(string json, Shader shader, int queue)
    {
        // The callback throws, so a reader that asked for a texture in any of these rows would
        // fail the test.
        var material = MaterialJson.Read(Utf8(json), "m", _ => throw new InvalidOperationException("no texture expected"));
        Assert.Equal((shader, queue, Color.White), (material.Shader, material.RenderQueue, material.Color));
    }

    /// <summary>
    /// Shader names are case-sensitive, and "1" is refused although .NET enum parsing by itself
    /// accepts numeric text.
    /// </summary>
    [Theory]
    [InlineData("{\"shader\":\"textured\"}", "unknown shader \"textured\"")]
    [InlineData("{\"shader\":\"1\"}", "unknown shader \"1\"")]
    [InlineData("{\"renderQueue\":3000}", "the field \"shader\" is missing")]
    [InlineData("{\"shader\":\"Text\",\"renderQueue\":30.5}", "the field \"renderQueue\" must be a whole number")]
    [InlineData("{\"shader\":\"Text\",\"color\":[1,1,1]}", "the field \"color\" must be an array of 4 numbers")]
    public void A_broken_material_file_is_refused_with_the_fault(string json, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => MaterialJson.Read(Utf8(json), "m", _ => null));
        Assert.StartsWith(reason, e.Message);
    }

    /// <summary>
    /// Rows count from 0, so a sheet of 4 rows allows 0 to 3 and refuses 4. In "alphaOverLife" the
    /// faulty part is the inner key [1], yet the message names the outer field. The number 1 does
    /// not pass for true.
    /// </summary>
    [Theory]
    [InlineData("{\"kind\":\"sprite\"}", "unknown template kind \"sprite\"")]
    [InlineData("{\"kind\":\"particles\",\"sheetRows\":4,\"row\":4}", "\"row\" 4 is outside the sheet's 4 rows")]
    [InlineData("{\"kind\":\"particles\",\"lifetime\":[1]}", "the field \"lifetime\" must be an array of 2 numbers")]
    [InlineData("{\"kind\":\"particles\",\"alphaOverLife\":[[0,1],[1]]}", "the field \"alphaOverLife\" must be an array of 2 numbers")]
    [InlineData("{\"kind\":\"particles\",\"randomRow\":1}", "the field \"randomRow\" must be true or false")]
    [InlineData("{\"burstCount\":3}", "the field \"kind\" is missing")]
    public void A_broken_template_file_is_refused_with_the_fault(string json, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => TemplateJson.Read(Utf8(json), "t", _ => null));
        Assert.StartsWith(reason, e.Message);
    }
}

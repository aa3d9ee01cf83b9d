/*
 * Checks the arithmetic of TextFit against a real TextMesh in a node tree, then its verdict on a
 * given room and the wording of its misfit lines.
 */
using System.Numerics;
using Peekaboo.Engine.Hosting;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;

namespace Peekaboo.Game.Tests.Loc;

public sealed class TextFitTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// World.Current is static, so it is cleared to keep this test's world from reaching the next
    /// one.
    /// </summary>
    public void Dispose() => World.Current = null;

    [Theory]
    [InlineData("Rate it now", 0.7f, 1f)]
    [InlineData("Datenschutzerklärung", 0.7f, 1.3f)]
    [InlineData("Пожалуйста, введите показанные ниже цифры:", 0.79f, 1.3f)]
    [InlineData("Sélectionnez le mode de jeu", 1.63f, 1.13f)]
    public void The_measured_width_is_the_width_the_text_node_covers_in_the_world(string text, float scaleFactor, float menuScale)
    {
        // A menu turned to face the camera at its scale, with a text node scaled as the text builder scales it.
        var menu = new Node(host.World, "Menu") { LocalEulerAngles = new Vector3(0, 180, 0), LocalScale = new Vector3(menuScale, menuScale, 1) };
        var node = new Node(host.World, text);
        node.SetParent(menu, keepWorldPlacement: false);
        node.LocalEulerAngles = new Vector3(0, 180, 0);
        node.LocalScale = new Vector3(scaleFactor * 0.1f, scaleFactor * 0.1f, 1);
        var mesh = node.AddComponent<TextMesh>();
        mesh.Font = TextFit.Font;
        mesh.CharacterSize = MenuTextSize.CharacterSize;
        mesh.Text = text;

        // Both ends of the text go through the node and its menu, so the two scales multiply: 0.7
        // × 0.1 on a menu of 1.3 gives 0.091.
        float half = mesh.LocalWidth / 2;
        float covered = Vector3.Distance(node.TransformPoint(new Vector3(-half, 0, 0)), node.TransformPoint(new Vector3(half, 0, 0)));

        Assert.Equal(covered, TextFit.WorldWidth(text, TextFit.TextScale(scaleFactor, menuScale)), 4);
    }

    [Theory]
    [InlineData("Close", 1f, true)]
    [InlineData("Close", 0.2f, false)]
    [InlineData("", 0f, true)]
    public void A_text_fits_when_it_and_its_shadow_are_no_wider_than_the_room(string text, float roomInWidths, bool fits)
    {
        float scale = TextFit.TextScale(0.7f);
        // For the empty text the room is 0, and it fits because InkWidth is 0 there, without a
        // shadow.
        float room = roomInWidths * (TextFit.WorldWidth(text, scale) + 0.1f * scale);

        Assert.Equal(fits, TextFit.Fits(text, scale, room));
    }

    [Fact]
    public void A_misfit_names_the_text_and_its_language()
    {
        // The room is the English width plus a fifth, enough for the English text with its shadow
        // but too narrow for the German one.
        var misfits = TextFit.Misfits([new TextFit.Row("def.privacy", TextFit.TextScale(0.7f), TextFit.WorldWidth("Privacy Policy", TextFit.TextScale(0.7f)) * 1.2f)]);

        // Cutting at the first colon drops the measured widths, so the check does not depend on
        // font metrics.
        Assert.Equal(["def.privacy [1] \"Datenschutzerklärung\""], misfits.Select(m => m[..m.IndexOf(':', StringComparison.Ordinal)]));
    }
}

using System.Collections;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Game;

/// <summary>
/// When the grown-ups ask for a peek, a newly dealt page shows every face for
/// <see cref="shown"/> seconds, then all cards turn down together. It lives below "level", so a
/// new page ends it. Presses during the peek find every card turning or face up with its partner
/// and change nothing.
/// </summary>
public sealed class PagePeek : Component
{
    /// <summary>Seconds every face is shown, after the cards' turn up.</summary>
    public const float shown = 2f;

    protected override void OnStart() => StartRoutine(peek());

    private IEnumerator peek()
    {
        // The cards start on this frame; they turn from the next one.
        yield return null;
        var cards = Node.Parent!.Children.Select(n => n.GetComponent<MemCard>()).OfType<MemCard>().ToArray();
        foreach (var card in cards) card.open();
        yield return new WaitForSeconds((cards.Length > 0 ? cards[0].ch_time : 1f) + shown);
        foreach (var card in cards)
        {
            if (card.card_open && !card.go_small) card.close(false);
        }
    }
}

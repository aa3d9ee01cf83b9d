using System.Collections;
using Peekaboo.Engine.Graphics;
using Peekaboo.Engine.Particles;
using Peekaboo.Engine.Timing;

namespace Peekaboo.Game;

public partial class MemCard
{
    /// <summary>The particle template of the match effect.</summary>
    public const string effect_path = "interface.pak/mem-effect";

    /// <summary>Seconds from the matching press to the effect, near the end of the second card's turn.</summary>
    public const float effect_delay = 0.9f;

    private static readonly WaitForSeconds effect_wait = new(effect_delay);

    /// <summary>Starts the match effect; only the card started with <paramref name="play"/> plays the reward sound.</summary>
    public void effectf(bool play) => StartRoutine(effect(play));

    /// <summary>
    /// The match effect: after the delay, a burst of the effect template below "level" at the
    /// card's place, sized by the page's card size and coloured by the card-back style.
    /// </summary>
    public IEnumerator effect(bool play)
    {
        yield return effect_wait;
        if (play) l.play(glg.get_sound(), 1f);
        if (appg.cfg.user.gu[GrownUpOptions.Calm] == 1) yield break;
        var level = World.Scene.Find("level");
        if (level is null) yield break;
        var fx = l.addPre(level, effect_path);
        fx.AddComponent<DestroyParticles>();
        fx.LocalPosition = t.LocalPosition;
        var ps = fx.GetComponent<ParticleSystem>();
        if (ps is null) yield break;
        ps.ShapeRadius = effect_radius(appg.cfg.user.page_v);
        var own = fx.GetComponent<Renderer>()?.Material;
        if (own is not null) own.RenderQueue += 2;
        set_row(ps, appg.cfg.user.card_v);
        ps.Play();
    }

    /// <summary>Emission radius for page <paramref name="page"/>: the more cards, the smaller the burst.</summary>
    public static float effect_radius(int page) => page switch
    {
        10 => 0.3f,
        >= 7 and <= 9 => 0.5f,
        5 or 6 => 1f,
        3 or 4 => 2f,
        _ => 3.5f,
    };

    /// <summary>Card-back styles 0 to 3 take their own sprite row; style 4 a random row per particle; others keep the template's.</summary>
    private static void set_row(ParticleSystem ps, int card_v)
    {
        if (card_v is >= 0 and <= 3)
        {
            ps.RandomRow = false;
            ps.SheetRow = card_v;
        }
        else if (card_v == 4)
        {
            ps.RandomRow = true;
        }
    }
}

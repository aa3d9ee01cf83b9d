using System.Numerics;

namespace Peekaboo.Game;

public partial class MemCard
{
    /// <summary>
    /// Every frame, on scaled frame time: the mismatch wait (its end starts the turn back in the
    /// same tick, once the card's own turn up has ended), then the turn, or else the easing of
    /// the scale back to <see cref="small"/>.
    /// </summary>
    protected override void OnTick()
    {
        float dt = World.Time.DeltaTime;
        if (wrong)
        {
            wrong_timer += dt;
            if (wrong_timer / wr_time >= 1f && !go_small)
            {
                wrong = false;
                wrong_timer = 0f;
                close(false);
            }
        }
        if (go_small) turn(dt);
        else ease(dt);
    }

    /// <summary>
    /// The turn: the card shrinks to nothing at half time and grows back; from half time on it
    /// shows the side that <see cref="card_open"/> names, changing its picture once.
    /// </summary>
    private void turn(float dt)
    {
        go_small_timer += dt;
        float p = go_small_timer / ch_time;
        float s = small * (MathF.Cos(p * 3.1415927f * 2f) + 1f) * 0.5f;
        t.LocalScale = new Vector3(s, s, s);
        if (p > 0.5f && face_shown != card_open) show_side();
        if (p > 1f)
        {
            go_small = false;
            go_small_timer = 0f;
        }
    }

    private void show_side()
    {
        if (!card_open)
        {
            show_back();
            return;
        }
        l.chShMat(Node, appg.res?.mat_cards);
        l.uv_remap(Node, get_uv(memtex));
        face_shown = true;
    }

    /// <summary>The back of the profile's card-back style; the card's first frame gives it its renderer here.</summary>
    private void show_back()
    {
        l.addShMat(Node, app.mat_but);
        l.uv_remap(Node, get_uv_back(appg.cfg.user.card_v + 1));
        face_shown = false;
    }

    /// <summary>Moves the scale towards <see cref="small"/> by <see cref="scale_speed"/> per second, without overshooting.</summary>
    private void ease(float dt)
    {
        float d = dt * scale_speed;
        var s = t.LocalScale;
        var before = s;
        if (s.X < small)
        {
            s += new Vector3(d, d, d);
            if (s.X > small) s = new Vector3(small, small, small);
        }
        if (s.X > small)
        {
            s -= new Vector3(d, d, d);
            if (s.X < small) s = new Vector3(small, small, small);
        }
        if (s != before) t.LocalScale = s;
    }
}

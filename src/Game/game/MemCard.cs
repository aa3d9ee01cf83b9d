using System.Numerics;
using Peekaboo.Engine.Scene;

namespace Peekaboo.Game;

/// <summary>
/// One playing card. It shows its back (the profile's card-back style) or its face (one of the
/// 25 pictures); a press turns it. Two turned cards of one picture stay face up and set off the
/// match effect and a reward sound; two different ones turn back after a pause. The last pair of
/// a page plays the finish sound. Cards 2k − 1 and 2k are partners, and cards find each other by
/// their node names "p" + number.
/// </summary>
public partial class MemCard : Component
{
    /// <summary>Card number, 1 to the page's card count.</summary>
    public int card_num;
    /// <summary>Rest scale of the card, uniform on all three axes.</summary>
    public float small;
    /// <summary>Speed at which the scale returns to <see cref="small"/>, in scale units per second.</summary>
    public float scale_speed = 3.3333333f;
    /// <summary>The node whose scale is animated: the card's own node.</summary>
    public Node t = null!;
    /// <summary>Face picture, 1 to 25.</summary>
    public int memtex;
    /// <summary>Face up, or turning towards face up.</summary>
    public bool card_open;
    /// <summary>Duration of one turn, seconds.</summary>
    public float ch_time = 1f;
    /// <summary>A turn is in progress.</summary>
    public bool go_small;
    /// <summary>Seconds since the turn began.</summary>
    public float go_small_timer;
    /// <summary>Seconds from a mismatch until the two cards turn back.</summary>
    public float wr_time = 1.3f;
    /// <summary>The card belongs to a mismatched pair and waits to turn back.</summary>
    public bool wrong;
    /// <summary>Seconds since the mismatch.</summary>
    public float wrong_timer;
    /// <summary>The partner card, looked up on every press.</summary>
    public MemCard? pair;
    /// <summary>The card that was waiting face up when this card was pressed.</summary>
    public MemCard? prev;
    /// <summary>True when no card was waiting at the last press.</summary>
    public bool prev_null = true;

    /// <summary>The card shows its face: its picture changes only when the turn reaches the other side.</summary>
    private bool face_shown;

    /// <summary>
    /// Opens the rate prompt. Called when the second page of a run is finished and the build and
    /// the stored rate state allow it; null (nothing opens) until the prompt is installed.
    /// </summary>
    public static Action? open_rate_prompt;

    /// <summary>The card mesh, also its collider.</summary>
    public const string mesh_path = "interface.pak/mem";

    /// <summary>Size of a card when its component starts, relative to <see cref="small"/>; it then grows to full size.</summary>
    public const float start_shrink = 0.85f;

    protected override void OnCreated() => t = Node;

    /// <summary>
    /// The first frame of the card (its numbers are set by then): mesh and collider, the back
    /// of the profile's card-back style, and a slightly reduced size to grow from.
    /// </summary>
    protected override void OnStart()
    {
        l.addMeshCol(Node, mesh_path, false);
        show_back();
        // Calm mode deals the cards at their size, without the grow-in.
        t.LocalScale = new Vector3(appg.cfg.user.gu[GrownUpOptions.Calm] == 1 ? small : small * start_shrink);
    }

    /// <summary>A mouse or touch press over the card. Cards take it in every input mode.</summary>
    protected override void OnPointerPress() => OnDown();

    /// <summary>A press: from the pointer, or the message "OnDown" that the controller's cursor sends.</summary>
    public void OnDown()
    {
        if (ends_wait_early()) return;
        if (wrong || go_small) return;
        connect();
        if (card_open)
        {
            if (pair is { card_open: true }) return;
            // The waiting card pressed again turns face down.
            gl.card_selected = 0;
            l.play(app.snd_scena, 1f);
            close(false);
            return;
        }

        gl.card_selected = card_num;
        open();
        if (prev_null || prev is null)
        {
            l.play(app.snd_scena, 1f);
            return;
        }
        if (pair?.card_num != prev.card_num)
        {
            l.play(app.snd_scena, 1f);
            close(true);
            prev.close(true);
            return;
        }
        matched(pair);
    }

    /// <summary>The second card of a pair: both set off their effect, one reward sound, and the page may be finished.</summary>
    private void matched(MemCard partner)
    {
        effectf(true);
        partner.effectf(false);
        l.play(app.snd_scena, 1f);
        gl.card_selected = 0;
        gl.opened_cards += 2;
        appg.cfg.user.progress.pair_found();
        if (gl.opened_cards != gl.total_cards) return;
        l.play(app.snd_finish, 1f);
        gl.total_games_end += 1;
        appg.cfg.user.progress.page_finished();
        if (rate_due()) open_rate_prompt?.Invoke();
        if (appg.cfg.user.gu[GrownUpOptions.End] == 1) page_finished?.Invoke();
    }

    /// <summary>Starts the celebration and the next deal when a page is finished and the grown-ups asked for it; null until installed.</summary>
    public static Action? page_finished;

    /// <summary>
    /// With more time to look at a wrong pair, a press on any card that is not matched while the
    /// pair waits turns the pair back at once, and does nothing else. True when it did so.
    /// </summary>
    private bool ends_wait_early()
    {
        if (!appg.cfg.user.gu.early_turn_back || (card_open && !wrong && pair is { card_open: true, wrong: false })) return false;
        bool ended = false;
        for (int n = 1; n <= gl.total_cards; n++)
        {
            if (card(n) is not { wrong: true } waiting) continue;
            waiting.wr_time = waiting.wrong_timer;
            ended = true;
        }
        return ended;
    }

    /// <summary>The rate prompt comes only with the second finished page of a run, and only while the player may still be asked.</summary>
    private static bool rate_due() =>
        setgg.RATE()
        && gl.total_games_end == 2
        && appg.cfg.app_rate_later == 1
        && appg.cfg.app_version_rated != setgg.VERSION_APP();

    /// <summary>Looks up the partner card and the card that is waiting face up, if any.</summary>
    public void connect()
    {
        int q = card_num % 2 == 1 ? card_num + 1 : card_num - 1;
        pair = card(q);
        prev_null = true;
        if (gl.card_selected != 0)
        {
            prev_null = false;
            prev = card(gl.card_selected);
        }
    }

    private MemCard? card(int number) => World.Scene.Find("p" + number)?.GetComponent<MemCard>();

    /// <summary>Starts turning face up.</summary>
    public void open()
    {
        card_open = true;
        go_small = true;
    }

    /// <summary>
    /// With <paramref name="delay"/>, marks the card as part of a mismatch (it turns back after
    /// <see cref="wr_time"/>) and lets go of the selection if it holds this card; otherwise starts
    /// turning face down at once.
    /// </summary>
    public void close(bool delay)
    {
        if (delay)
        {
            wrong = true;
            wr_time = appg.cfg.user.gu.look_time;
            if (gl.card_selected == card_num) gl.card_selected = 0;
            return;
        }
        card_open = false;
        go_small = true;
    }

    public void close_delay() => close(true);
}

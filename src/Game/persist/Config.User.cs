using Peekaboo.Engine.Platform;

namespace Peekaboo.Game;

public partial class Config
{
    /// <summary>One player profile: name, card-back style, last page, small-screen mode, ad flag.</summary>
    public sealed class User
    {
        /// <summary>The smallest screen height, in inches, that keeps the normal menu size.</summary>
        public const double small_height_inches = 3.5;

        /// <summary>The width-to-height ratio a small screen must exceed to get larger menus.</summary>
        public const double small_min_aspect = 1.453012;

        public int id;
        public string name;
        public int ad;
        public bool small_v;
        public int card_v;
        public int page_v;
        /// <summary>What a grown-up has fitted to this child; plain game until changed.</summary>
        public GrownUpOptions gu = new();
        /// <summary>What this profile has played.</summary>
        public GrownUpProgress progress = new();

        /// <summary>The screen of the small-screen test.</summary>
        private readonly Screen screen;

        /// <summary>A profile for the running world's screen.</summary>
        public User(string name)
            : this(name, l.world.Screen)
        {
        }

        /// <summary>A profile whose small-screen test looks at <paramref name="screen"/>.</summary>
        public User(string name, Screen screen)
        {
            this.screen = screen ?? throw new ArgumentNullException(nameof(screen));
            ad = 1;
            card_v = 1;
            page_v = 1;
            this.name = name;
            load_default();
        }

        /// <summary>Key prefix: none for profile 0, "u" + id + "_" for the others.</summary>
        public string prefix() => id == 0 ? "" : "u" + id + "_";

        public void load(IValueStore values)
        {
            string p = prefix();
            name = values.get_str(p + "id", "Player");
            card_v = values.get_int(p + "card", default_card());
            page_v = values.get_int(p + "page", 3);
            ad = values.get_int(p + "ad", 1);
            small_v = values.get_int(p + "small", 0) == 1;
            gu.load(p, values);
            progress.load(p, values);
            load_default();
        }

        public void save(IValueStore values)
        {
            string p = prefix();
            values.set_str(p + "id", name);
            values.set_int(p + "card", card_v);
            values.set_int(p + "page", page_v);
            values.set_int(p + "small", small_v ? 1 : 0);
            values.set_int(p + "ad", ad);
            gu.save(p, values);
            progress.save(p, values);
        }

        /// <summary>
        /// Device defaults. A screen under 3.5 inches tall and wider than about 1.45 : 1 gets the
        /// small-screen mode (never taken away here); a television starts in controller mode.
        /// </summary>
        public void load_default()
        {
            if (!l.isTV())
            {
                if (screen.Dpi != 0 && screen.Height != 0
                    && screen.Height / (double)screen.Dpi < small_height_inches
                    && screen.Width / (double)screen.Height > small_min_aspect)
                {
                    small_v = true;
                }
            }
            else
            {
                glg.input = glg.Input.Controller;
                glg.device = glg.Device.Console;
            }
        }

        public bool small() => small_v;

        public void small(bool small) => small_v = small;

        public int card() => card_v;

        public void card(int card) => card_v = card;

        public int page() => page_v;

        public void page(int page) => page_v = page;
    }
}

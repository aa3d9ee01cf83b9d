using Peekaboo.Engine.Graphics;

namespace Peekaboo.Game;

public partial class glg
{
    /// <summary>
    /// The default menu style: four text colour pairs (foreground and its offset shadow) and the
    /// proportions of the standard dialogs and buttons.
    /// </summary>
    public static class def
    {
        /// <summary>Resource path prefix of the default menu pictures.</summary>
        public const string p = "menu.pak/default/";

        /// <summary>Text on dialogs: white.</summary>
        public static readonly Color fg = new(1f, 1f, 1f, 1f);
        /// <summary>Shadow of dialog text: teal.</summary>
        public static readonly Color bg = new(0.1098f, 0.549f, 0.6196f, 1f);
        /// <summary>Text on the parental gate's panel: cream.</summary>
        public static readonly Color redfg = new(0.9607f, 0.9607f, 0.8901f, 1f);
        /// <summary>Its shadow: red-orange.</summary>
        public static readonly Color redbg = new(0.9098f, 0.3058f, 0.1333f, 1f);
        /// <summary>First button-text style: cream (245, 246, 227).</summary>
        public static readonly Color b1fg = new(0.9607843f, 0.9647059f, 0.8901961f, 1f);
        /// <summary>Its shadow: orange-brown (199, 110, 32).</summary>
        public static readonly Color b1bg = new(0.78039217f, 0.43137255f, 0.1254902f, 1f);
        /// <summary>Second button-text style: the same cream.</summary>
        public static readonly Color b2fg = new(0.9607843f, 0.9647059f, 0.8901961f, 1f);
        /// <summary>Its shadow: crimson (198, 36, 71).</summary>
        public static readonly Color b2bg = new(0.7764706f, 0.14117648f, 0.2784314f, 1f);

        /// <summary>The standard dialog at menu scale 1.</summary>
        public static class backgr
        {
            /// <summary>Height / width (<see cref="ys"/> / <see cref="xs"/>).</summary>
            public const float ratio = 0.87922287f;
            public const float xs = 10.346f;
            public const float ys = 9.096439f;
        }

        /// <summary>The wide dialog.</summary>
        public static class dialog_long
        {
            public const float xs = 18.221323f;
            public const float ys = 9.291337f;
        }

        /// <summary>The narrow button shape.</summary>
        public static class b1
        {
            /// <summary>Height / width.</summary>
            public const float ratio = 0.42049316f;
        }

        /// <summary>The wide button shape.</summary>
        public static class b2
        {
            /// <summary>Height / width.</summary>
            public const float ratio = 0.24834953f;
        }
    }
}

namespace Peekaboo.Game;

/// <summary>Holder of the page-picture table of the game bundle's texture "mem_modes".</summary>
public static class a
{
    /// <summary>Pictures of page layouts 1 to 10, texels / 2048 from the bottom-left corner.</summary>
    public static class mem_modes
    {
        public static readonly float[] mode1 = [4 / 2048f, 1538 / 2048f, 678 / 2048f, 2044 / 2048f];
        public static readonly float[] mode10 = [682 / 2048f, 1538 / 2048f, 1356 / 2048f, 2044 / 2048f];
        public static readonly float[] mode2 = [1360 / 2048f, 1538 / 2048f, 2034 / 2048f, 2044 / 2048f];
        public static readonly float[] mode3 = [4 / 2048f, 1028 / 2048f, 678 / 2048f, 1534 / 2048f];
        public static readonly float[] mode4 = [682 / 2048f, 1028 / 2048f, 1356 / 2048f, 1534 / 2048f];
        public static readonly float[] mode5 = [1360 / 2048f, 1028 / 2048f, 2034 / 2048f, 1534 / 2048f];
        public static readonly float[] mode6 = [4 / 2048f, 518 / 2048f, 678 / 2048f, 1024 / 2048f];
        public static readonly float[] mode7 = [682 / 2048f, 518 / 2048f, 1356 / 2048f, 1024 / 2048f];
        public static readonly float[] mode8 = [1360 / 2048f, 518 / 2048f, 2034 / 2048f, 1024 / 2048f];
        public static readonly float[] mode9 = [4 / 2048f, 8 / 2048f, 678 / 2048f, 514 / 2048f];

        /// <summary>The page pictures in page order: page n is entry n - 1. It follows the fields it lists, as static fields are set in order.</summary>
        public static readonly float[][] All = [mode1, mode2, mode3, mode4, mode5, mode6, mode7, mode8, mode9, mode10];
    }
}

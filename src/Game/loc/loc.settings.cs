namespace Peekaboo.Game;

public static partial class loc
{
    /// <summary>Texts of the settings menu.</summary>
    public static class settings
    {
        /// <summary>Heading above the page tiles.</summary>
        public static readonly string[] text1 = texts(
            "Select the game mode",
            "Spielmodus auswählen",
            "Selecciona el modo de juego",
            "Выберите режим игры",
            "Sélectionnez le mode de jeu",
            "选择游戏模式");
    }
}

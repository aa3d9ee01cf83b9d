namespace Peekaboo.Game;

public static partial class loc
{
    /// <summary>
    /// Texts of the rate prompt. The question runs over up to three lines; each language breaks
    /// it where it reads best and leaves the lines it does not need empty.
    /// </summary>
    public static class rate
    {
        public static readonly string[] text1 = texts(
            "Do you like this program?",
            "Hat Ihnen dieses Programm gefallen?",
            "Por favor, evalúe",
            "Вам понравилась эта программа?",
            "Ce programme vous plaît ?",
            "您喜欢这款程序吗？");

        public static readonly string[] text2 = texts(
            "Please rate it",
            "Bitte bewerten.",
            "la aplicación.",
            "Оцените её,",
            "Veuillez la noter.",
            "请为它评分");

        public static readonly string[] text3 = texts("", "", "", "пожалуйста.", "", "");

        /// <summary>Label of the "ask again later" checkbox.</summary>
        public static readonly string[] remind = texts(
            "Remind me later",
            "später daran erinnern",
            "Recordádmelo más tarde",
            "Напомнить позже",
            "Me le rappeler plus tard",
            "稍后提醒我");

        /// <summary>Label of the button that rates now.</summary>
        public static readonly string[] ok = texts(
            "Rate it now",
            "Jetzt bewerten",
            "Puntuar ahora",
            "Оценить сейчас",
            "Noter maintenant",
            "立即评分");

        /// <summary>Label of the button that declines.</summary>
        public static readonly string[] no = texts(
            "No, thanks",
            "Nein, danke",
            "No, gracias",
            "Нет, Спасибо",
            "Non merci",
            "不，谢谢");
    }
}

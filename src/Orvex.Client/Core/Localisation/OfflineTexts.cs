/*
 * Holds complete sentences in Russian, Spanish, Portuguese and English, so that a window can still
 * speak when the locale files themselves are what failed to arrive. Each member asks
 * Locales.GetSystemLanguage() again on every read and picks its text with a switch; a language
 * other than the three named gets the English arm. UpdateNotice fills a whole window,
 * TroubleNotice gives a title and a button, and Trouble supplies the message for one
 * LoadingTrouble. A new language needs an arm in every one of these switches, since a missing one
 * falls back to English without a warning.
 */
namespace Orvex.Client;

/// <summary>The few words that must be readable when no texts can be downloaded, in the device's language.</summary>
public static class OfflineTexts
{
    /// <summary>Shown for an unreachable content server too, so it suggests both cures.</summary>
    public static (string Title, string Prompt, string Button) UpdateNotice => Locales.GetSystemLanguage() switch
    {
        Language.ru =>
            ("Пора обновиться", "Обновите Orvex, чтобы продолжить.\nУже обновили? Проверьте соединение.", "Обновить"),
        Language.es =>
            ("Hora de actualizar", "Actualiza Orvex para continuar.\n¿Ya lo hiciste? Revisa tu conexión.", "Actualizar"),
        Language.pt =>
            ("Hora de atualizar", "Atualize o Orvex para continuar.\nJá atualizou? Verifique sua conexão.", "Atualizar"),
        _ => ("Time to update", "Update Orvex to keep playing.\nAlready up to date? Check your connection.", "Update"),
    };

    /// <summary>The title and button of the window that stops a load: the texts may be what failed.</summary>
    public static (string Title, string Button) TroubleNotice => Locales.GetSystemLanguage() switch
    {
        Language.ru => ("Загрузка прервана", "Повторить"),
        Language.es => ("Carga interrumpida", "Reintentar"),
        Language.pt => ("Carregamento interrompido", "Tentar de novo"),
        _ => ("Loading stopped", "Retry"),
    };

    /// <summary>
    /// Matches the trouble and the language as a pair, and the first arm that fits wins. Overdue
    /// with a language other than the three named, for instance, passes the first three arms and
    /// stops at (Overdue, _), in English. The last four arms take whatever trouble is not named
    /// above and say that the texts could not be loaded, so a new LoadingTrouble value shows that
    /// message until it has arms of its own. Such arms must stand above those four: below the final
    /// catch-all they could not be reached and would not compile.
    /// </summary>
    public static string Trouble(LoadingTrouble trouble) => (trouble, Locales.GetSystemLanguage()) switch
    {
        (LoadingTrouble.Overdue, Language.ru) => "Сервер не ответил вовремя.\nПроверьте соединение и повторите.",
        (LoadingTrouble.Overdue, Language.es) => "El servidor no ha respondido a tiempo.\nRevisa tu conexión y vuelve a intentarlo.",
        (LoadingTrouble.Overdue, Language.pt) => "O servidor não respondeu a tempo.\nVerifique sua conexão e tente de novo.",
        (LoadingTrouble.Overdue, _) => "The server did not answer in time.\nCheck your connection and try again.",
        (LoadingTrouble.Unreachable, Language.ru) => "Не удалось загрузить данные игры.\nПроверьте соединение и повторите.",
        (LoadingTrouble.Unreachable, Language.es) => "No se han podido descargar los datos del juego.\nRevisa tu conexión y vuelve a intentarlo.",
        (LoadingTrouble.Unreachable, Language.pt) => "Não foi possível baixar os dados do jogo.\nVerifique sua conexão e tente de novo.",
        (LoadingTrouble.Unreachable, _) => "The game's data could not be downloaded.\nCheck your connection and try again.",
        (LoadingTrouble.DataUnreadable, Language.ru) => "Данные игры не удалось прочитать.\nПовторите загрузку чуть позже.",
        (LoadingTrouble.DataUnreadable, Language.es) => "No se han podido leer los datos del juego.\nVuelve a intentarlo en un momento.",
        (LoadingTrouble.DataUnreadable, Language.pt) => "Não foi possível ler os dados do jogo.\nTente de novo daqui a pouco.",
        (LoadingTrouble.DataUnreadable, _) => "The game's data could not be read.\nTry again in a moment.",
        (LoadingTrouble.AnswerUnreadable, Language.ru) => "Ответ сервера не удалось прочитать.\nПовторите вход чуть позже.",
        (LoadingTrouble.AnswerUnreadable, Language.es) => "No se ha podido leer la respuesta del servidor.\nVuelve a intentarlo en un momento.",
        (LoadingTrouble.AnswerUnreadable, Language.pt) => "Não foi possível ler a resposta do servidor.\nTente de novo daqui a pouco.",
        (LoadingTrouble.AnswerUnreadable, _) => "The server's answer could not be read.\nTry again in a moment.",
        (_, Language.ru) => "Не удалось загрузить тексты игры.\nПроверьте соединение и повторите.",
        (_, Language.es) => "No se han podido cargar los textos del juego.\nRevisa tu conexión y vuelve a intentarlo.",
        (_, Language.pt) => "Não foi possível carregar os textos do jogo.\nVerifique sua conexão e tente de novo.",
        _ => "The game's texts could not be loaded.\nCheck your connection and try again.",
    };

    /// <summary>
    /// Takes no trouble to choose by, and asks for a restart where the last arms of Trouble, on the
    /// same subject, ask for another try. The text holds no line break, while the messages of
    /// Trouble have one after the first sentence.
    /// </summary>
    public static string TextsMissing => Locales.GetSystemLanguage() switch
    {
        Language.ru => "Не удалось загрузить тексты. Проверьте соединение и перезапустите игру.",
        Language.es => "No se han podido cargar los textos. Revisa tu conexión y reinicia el juego.",
        Language.pt => "Não foi possível carregar os textos. Verifique sua conexão e reinicie o jogo.",
        _ => "The game's texts could not be loaded. Check your connection and restart.",
    };
}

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

    public static string TextsMissing => Locales.GetSystemLanguage() switch
    {
        Language.ru => "Не удалось загрузить тексты. Проверьте соединение и перезапустите игру.",
        Language.es => "No se han podido cargar los textos. Revisa tu conexión y reinicia el juego.",
        Language.pt => "Não foi possível carregar os textos. Verifique sua conexão e reinicie o jogo.",
        _ => "The game's texts could not be loaded. Check your connection and restart.",
    };
}

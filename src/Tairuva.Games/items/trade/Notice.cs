namespace Tairuva;

/// <summary>The messages of crafting and trade. Each text is its own key, so a locale may translate it.</summary>
internal static class Notice
{
    public static void Show(string message, bool defaultIcon = true, bool lazy = false)
    {
        if (UIInterface.instance is { } ui)
            UIInterface.ShowModal(ui.ConfirmationModal(Translator.Translate(message), defaultIcon), 0, lazy);
    }
}

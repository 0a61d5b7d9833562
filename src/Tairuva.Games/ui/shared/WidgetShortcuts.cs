/*
 * Extension methods that accept a null receiver and then do nothing or return null, so callers can
 * chain from a missing panel to its widget without checks.
 */
using System.Globalization;

namespace Tairuva;

/// <summary>Writes to widgets that a layout is free to leave out.</summary>
public static class WidgetShortcuts
{
    public static T? At<T>(this SceneObject? parent, string path)
        where T : class => parent?.Child(path)?.Get<T>();

    /// <summary>
    /// Inactive labels count too, because a message is written before its panel is activated.
    /// </summary>
    public static Label? FirstLabel(this SceneObject? parent) => parent?.GetInChildren<Label>(inactive: true);

    public static void Show(this Label? label, string text) => label?.Text = text;

    public static void Show(this Label? label, int number) => label.Show(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows a key's text, now and after every change of language.</summary>
    public static void ShowKey(this Label? label, string key) => label?.Key = key;

    public static void Show(this Image? image, Picture? picture) => image?.Picture = picture;

    public static void SetAlpha(this SceneObject? panel, float alpha) => panel?.Get<AlphaGroup>()?.Alpha = alpha;

    public static void SetActive(bool active, params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var item in objects)
            item.Live()?.SetActive(active);
    }

    public static void HideChildren(this SceneObject? parent)
    {
        // With a null parent the count is null, the comparison is false and the loop never starts.
        for (var i = 0; i < parent?.Children.Count; i++)
            parent.Children[i].SetActive(false);
    }
}

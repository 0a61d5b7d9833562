namespace Tairuva;

/// <summary>The numbers and words that float up over a creature.</summary>
internal static class CombatText
{
    private const float LineHeight = 0.9f;

    public static void Show(CreatureBase creature, string text, Color colour, int size, float seconds)
    {
        if (creature.CBTPrefab is not { } template)
            return;
        var floating = template.Spawn();
        // They stand where the bar is, but not inside it: a foe's bar is drawn at a scale of its own.
        var height = creature.Child("healthBar")?.LocalPosition ?? Vector3.Zero;
        // Texts that come together, such as experience and a level-up, stand one above the other.
        var showing = creature.Owner.Children.Count(child => child.Template == template);
        floating.SetParent(creature.Owner, keepWorld: false);
        floating.LocalPosition += height;
        floating.Position += Axes.Up * (showing * LineHeight);
        if (floating.GetInChildren<Label>() is { } label)
        {
            label.Text = text;
            label.FontSize = size;
            label.Color = colour;
        }
        floating.Get<Animator>()?.SetTrigger(Cues.Hit);
        floating.Destroy(seconds);
    }
}

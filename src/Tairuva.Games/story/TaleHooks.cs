/// <summary>An example of hooks, for the passages "Intro" and "Monkey_instructions"; they only take their time.</summary>
public sealed class TaleHooks : Component
{
    private const float Seconds = 3;

    public IEnumerable<Wait> Intro_Enter()
    {
        yield return Wait.Seconds(Seconds);
    }

    public IEnumerable<Wait> Monkey_instructions_Enter() => Intro_Enter();
}

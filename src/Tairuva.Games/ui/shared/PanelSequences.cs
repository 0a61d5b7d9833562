using System.Runtime.CompilerServices;

namespace Tairuva;

/// <summary>Shows and hides panels in real time. The latest wish for a panel ends what an earlier one still had to do.</summary>
public abstract class PanelSequences(InterfaceBase ui)
{
    private const float LazySeconds = 1;

    private readonly ConditionalWeakTable<SceneObject, Ticket> wishes = [];

    private enum Wish
    {
        Shown,
        Hidden,
        Timed,
    }

    protected InterfaceBase Controller => ui;

    /// <summary>Whether a timed panel stays for a second period while it fades.</summary>
    protected abstract bool Lingers { get; }

    public abstract IEnumerable<Wait> FadeIn(SceneObject? go);

    public abstract IEnumerable<Wait> FadeOut(SceneObject? go);

    /// <summary>Active, and not on its way out.</summary>
    public bool IsOpen(SceneObject? go) =>
        go is { IsActive: true } && !(wishes.TryGetValue(go, out var ticket) && ticket.Wish == Wish.Hidden);

    public IEnumerable<Wait> Show(SceneObject? go, float seconds, bool lazy)
    {
        if (go is null)
            yield break;
        if (!IsOpen(go))
            StopFade(go);
        var ticket = Take(go, Wish.Shown);
        if (lazy)
        {
            // Until it has faded in, it takes no press: one that comes meanwhile is still meant for what went before.
            if (go.Get<AlphaGroup>() is { Alpha: < 1 } group)
                group.Interactable = false;
            yield return Wait.RealSeconds(LazySeconds);
        }
        if (!Holds(go, ticket))
            yield break;
        go.SetActive(true);
        yield return Wait.RealSeconds(seconds);
        if (Holds(go, ticket))
            ui.Run(FadeIn(go));
    }

    public IEnumerable<Wait> Hide(SceneObject? go, float seconds)
    {
        if (go is null)
            yield break;
        var ticket = Take(go, Wish.Hidden);
        ui.Run(FadeOut(go));
        yield return Wait.RealSeconds(seconds);
        if (Holds(go, ticket))
            go.SetActive(false);
    }

    public IEnumerable<Wait> ShowForAWhile(SceneObject? go, float seconds, Action ended)
    {
        if (go is null || go.IsActiveSelf)
            yield break;
        var ticket = Take(go, Wish.Timed);
        go.SetActive(true);
        ui.Run(FadeIn(go));
        yield return Wait.RealSeconds(seconds);
        if (Holds(go, ticket))
            ui.Run(FadeOut(go));
        if (Lingers)
            yield return Wait.RealSeconds(seconds);
        if (Holds(go, ticket))
            go.SetActive(false);
        yield return Wait.RealSeconds(seconds);
        ended();
    }

    public IEnumerable<Wait> Reappear(SceneObject? go, float seconds)
    {
        go.SetAlpha(0);
        ui.Run(FadeIn(go));
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Keeps a panel that is still waiting to appear from doing so.</summary>
    public void CallOff(SceneObject go) => Take(go, Wish.Hidden);

    protected virtual void StopFade(SceneObject go) { }

    private Ticket Take(SceneObject go, Wish wish)
    {
        if (wish == Wish.Timed || !wishes.TryGetValue(go, out var ticket) || ticket.Wish != wish)
            wishes.AddOrUpdate(go, ticket = new(wish));
        return ticket;
    }

    private bool Holds(SceneObject go, Ticket ticket) =>
        !go.IsDestroyed && wishes.TryGetValue(go, out var latest) && latest == ticket;

    private sealed class Ticket(Wish wish)
    {
        public Wish Wish => wish;
    }
}

/*
 * Keeps one selected control for keys and gamepad. Each update gathers the focus panels now in
 * charge by walking the tree's shown list from its end, moves the selection into them if needed,
 * then tries shortcuts, a press of the selected control and a step, in that order. PointerRouter
 * reports hovering and presses in between, and these are checked against the panels that the last
 * update found.
 */
namespace Tairuva.Engine;

/// <summary>Works the interface by keyboard and gamepad: the selection in the topmost menu, and shortcuts.</summary>
internal sealed class Navigator(WidgetTree tree)
{
    /// <summary>How much more a step aside counts than a step ahead when choosing the next control.</summary>
    private const float SidewaysCost = 3;
    private const float OffCentreCost = 0.1f;

    private readonly List<FocusPanel> scope = [];
    private readonly MenuDirection direction = new();
    private readonly KeyPresses presses = new();
    private int scopeStart;
    private bool pointerLeads = true;
    private bool focusAlways;

    public SceneObject? Selected { get; set; }

    /// <summary>
    /// The selection is marked only in a menu, and only once keys or the pad have taken over from the pointer, unless its
    /// canvas marks it always.
    /// </summary>
    public bool ShowsFocus => scope.Count > 0 && (!pointerLeads || focusAlways);

    /// <summary>The pointer was moved or pressed since the keys were last used.</summary>
    public bool PointerLeads => pointerLeads;

    public void Update()
    {
        presses.ReleaseLifted();
        FindScope();
        KeepSelectionInScope();
        var step = direction.Read();
        // With no menu there is nothing to step through, so any press but the left button's ends
        // the pointer's lead. In a menu only pressing the selected control or stepping does.
        if (Input.AnyPressed && !Input.Pressed(MouseButton.Left) && scope.Count == 0)
            pointerLeads = false;
        if (PressShortcut() || scope.Count == 0 || Selected is not { } selected)
            return;
        if (presses.TryPress(selected, Key.Enter, PadButton.South) || presses.TryPress(selected, Key.Space, null))
            pointerLeads = false;
        else if (step != Vector2.Zero)
            Step(selected, step);
    }

    public void FollowPointer(SceneObject? hovered)
    {
        pointerLeads = true;
        if (IsReachable(hovered))
            Selected = hovered;
    }

    /// <summary>
    /// With no menu a press replaces the selection, and one on no control clears it. In a menu only
    /// a reachable control can take it.
    /// </summary>
    public void SelectByPress(SceneObject? pressed)
    {
        pointerLeads = true;
        if (scope.Count == 0 || IsReachable(pressed))
            Selected = pressed?.Get<Control>() is null ? null : pressed;
    }

    private void FindScope()
    {
        scope.Clear();
        scopeStart = 0;
        var all = tree.Shown;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            // Widgets inside a panel carry it too, so only the entry of the panel's own object
            // counts and it is added once.
            if (all[i].Panel is not { } panel || panel.Owner != all[i].Object)
                continue;
            if (scope.Count == 0)
                focusAlways = all[i].Canvas.FocusAlways;
            scope.Add(panel);
            scopeStart = i;
            // A shared panel lets the search go on to the panel before it; any other closes the
            // scope.
            if (!panel.Shared)
                return;
        }
    }

    private bool IsInScope(in ShownWidget widget) => widget.Panel is { } panel && scope.Contains(panel);

    private bool IsReachable(in ShownWidget widget) =>
        widget.IsUsable && widget.Control!.Navigable && IsInScope(widget);

    private bool IsReachable(SceneObject? item) =>
        item is not null && tree.IndexOf(item) is >= 0 and var index && IsReachable(tree.Shown[index]);

    private void KeepSelectionInScope()
    {
        if (scope.Count == 0)
        {
            if (Selected.Live() is not { IsActive: true })
                Selected = null;
            return;
        }
        var top = scope[0];
        // A control that is still shown but was disabled hands over to its nearest neighbour. One
        // that has vanished gives way to the panel's remembered control, then its first, then the
        // first reachable in the list.
        if (!IsReachable(Selected))
            Selected =
                NearestTo(Selected) is { } near ? near
                : IsReachable(top.LastSelected) ? top.LastSelected
                : IsReachable(top.First) ? top.First
                : FirstReachable();
        // With nothing reachable the old memory stays, so the panel can return to it later.
        top.LastSelected = Selected ?? top.LastSelected;
    }

    /// <summary>The reachable control nearest to one that is still shown in the menu but can no longer be chosen.</summary>
    private SceneObject? NearestTo(SceneObject? gone)
    {
        if (gone is null || tree.IndexOf(gone) is not (>= 0 and var index) || !IsInScope(tree.Shown[index]))
            return null;
        var from = tree.Shown[index].ScreenBox.Center;
        SceneObject? nearest = null;
        var best = float.PositiveInfinity;
        foreach (ref readonly var widget in tree.Shown)
            if (
                IsReachable(widget)
                && Vector2.DistanceSquared(widget.ScreenBox.Center, from) is var apart
                && apart < best
            )
                (best, nearest) = (apart, widget.Object);
        return nearest;
    }

    private SceneObject? FirstReachable()
    {
        foreach (ref readonly var widget in tree.Shown)
            if (IsReachable(widget))
                return widget.Object;
        return null;
    }

    private bool PressShortcut()
    {
        var all = tree.Shown;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (!all[i].IsUsable || all[i].Control is not { } control)
                continue;
            // A widget without a panel answers too if it comes after the scope's lowest panel,
            // such as a button laid over the menu. With no menu scopeStart is 0, so none of them
            // is held back.
            var awake = IsInScope(all[i]) || (i >= scopeStart && all[i].Panel is null);
            if (awake && presses.TryPress(control.Owner, control.Key, control.Pad))
                return true;
        }
        return false;
    }

    private void Step(SceneObject from, Vector2 way)
    {
        pointerLeads = false;
        if (from.Get<Control>()!.Nudge(way))
            return;
        var start = tree.Shown[tree.IndexOf(from)].ScreenBox;
        var led =
            way == -Vector2.UnitY ? from.Get<Control>()!.Below
            : way == Vector2.UnitY ? from.Get<Control>()!.Above
            : null;
        // A place that holds nothing reachable is ignored, and the step searches the whole scope.
        var within = led.Live() is { } place && Holds(place) ? place : null;
        // Infinite costs never beat this, so the selection stays when nothing lies that way. Of
        // equal costs the first in the list wins.
        var best = float.PositiveInfinity;
        foreach (ref readonly var widget in tree.Shown)
            if (
                widget.Object != from
                && IsReachable(widget)
                && widget.Control!.SteppedOnto
                && (way.X == 0 || widget.Control.SteppedOntoSideways)
                && (within is null || widget.Object.IsWithin(within))
                && Cost(start, widget.ScreenBox, way) is var cost
                && cost < best
            )
                (best, Selected) = (cost, widget.Object);
    }

    private bool Holds(SceneObject place)
    {
        foreach (ref readonly var widget in tree.Shown)
            if (IsReachable(widget) && widget.Object.IsWithin(place))
                return true;
        return false;
    }

    /// <summary>
    /// Stepping down from a 100 × 40 box, one of the same size 60 lower costs its gap of 20.
    /// Shifted 120 aside as well, it costs 20 + 20 × 3 + 120 × 0.1 = 92.
    /// </summary>
    private static float Cost(Rect from, Rect to, Vector2 way)
    {
        var along = way.X != 0 ? 0 : 1;
        var apart = to.Center - from.Center;
        var gap = Vector2.Abs(apart) - (from.Size + to.Size) / 2;
        // The centre must lie further that way than half the larger box, so a box mostly level
        // with this one is no target.
        var liesBeyond = Vector2.Dot(apart, way) > Math.Max(from.Size[along], to.Size[along]) / 2;
        return liesBeyond
            ? Math.Max(0, gap[along])
                + Math.Max(0, gap[1 - along]) * SidewaysCost
                + Math.Abs(apart[1 - along]) * OffCentreCost
            : float.PositiveInfinity;
    }
}

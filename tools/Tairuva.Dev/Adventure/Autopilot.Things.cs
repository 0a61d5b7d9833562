namespace Tairuva.Dev;

// People, and things to take, open, carry and ride.
public sealed partial class Autopilot
{
    private const int ButtonA = 1;
    private const int ButtonB = 0;
    private const float OfferReach = 3.5f;

    /// <summary>How far ahead of him a thrown object comes down.</summary>
    private const float ThrowDistance = 1.5f;

    public static bool Holds(string itemName) => Inventory.instance?.isItemStored(itemName) == true;

    /// <summary>Walks up to a character and opens its conversation, which is then the caller's to go through.</summary>
    public void Greet(SceneObject character)
    {
        // A second conversation opens only a moment after the last one, with A let go.
        game.RunUntil(() => !Hero._detctionBhv!._isTalking, 2);
        PressAAt(character, ActionsDescrition.Talk);
        game.RunUntil(() => TairuvaConversation.IsOpen || UIInterface.isShowingModal);
    }

    /// <summary>Has a whole conversation, going on with A.</summary>
    public void Talk(SceneObject character)
    {
        Greet(character);
        AwaitControl(WaySeconds);
    }

    public void Read(SceneObject sign)
    {
        PressAAt(sign, ActionsDescrition.Read);
        game.RunUntil(() => !HasControl);
        AwaitControl();
    }

    /// <summary>Opens a chest or a keyed door, and waits for what comes of it.</summary>
    public void Open(SceneObject thing)
    {
        PressAAt(thing, thing.Tag == Tags.Chest ? ActionsDescrition.Open_Chest : ActionsDescrition.Open_Door);
        game.RunSeconds(1);
        AwaitControl();
    }

    /// <summary>Saves at the nearest save point.</summary>
    public void Save()
    {
        PressAAt(
            Scene.FindAllByTag(Tags.SavePoint).MinBy(point => DistanceTo(point.Position))!,
            ActionsDescrition.SaveGame
        );
        AwaitControl();
    }

    public void PickUp(SceneObject thing)
    {
        var item = thing.Get<ItemBhvr>()!;
        Approach(() => thing.Position, () => item.Live() is not { WasTaken: false });
        game.RunFrames(2);
        AwaitControl();
    }

    /// <summary>Picks up the nearest item of a name.</summary>
    public void PickUp(string itemName) =>
        PickUp(
            Nearest(
                Scene.FindAll<ItemBhvr>().Where(item => item.ItemName == itemName && !item.WasTaken),
                itemName
            ).Owner
        );

    public void Lift(SceneObject thing)
    {
        var grip = thing.Get<CatchBehaviour>()!;
        Approach(() => thing.Position, () => grip._canLift && Says(ButtonB, ActionsDescrition.Lift));
        game.Tap(Key.Q);
        game.RunUntil(() => grip._grabbed);
    }

    /// <summary>Carries what he holds to a spot and throws it there.</summary>
    public void ThrowAt(Vector3 spot)
    {
        GoTo(spot, ThrowDistance + Nudge);
        Face(spot);
        Throw();
    }

    public void Throw()
    {
        game.Tap(Key.Q);
        game.RunUntil(() => !Arms._isCarryingSomething);
        AwaitControl();
    }

    /// <summary>Gets behind a big box and pushes it along its lane to an X.</summary>
    public void Push(SceneObject box, float toX)
    {
        const float runUp = 2.2f;
        var way = Math.Sign(toX - box.Position.X);
        GoTo(box.Position - Axes.Right * (way * runUp));
        game.RunUntil(
            () =>
            {
                Steer(box.Position - Position);
                return (toX - box.Position.X) * way <= 0;
            },
            WaySeconds
        );
        Steer(Vector3.Zero);
    }

    /// <summary>Gets on the boar, hearing it out first if it has something to say.</summary>
    public void Mount()
    {
        var boar = Boar._instance ?? throw new PlayFailure($"{Scene.Name} has no boar.");
        if (boar.Tag == Tags.Character)
            Talk(boar.Owner);
        PressAAt(boar.Owner, ActionsDescrition.Ride);
        game.RunUntil(() => boar.Control!.canControll);
    }

    public void Dismount()
    {
        game.Tap(Key.Q);
        game.RunUntil(() => Hero.IsFree);
    }

    /// <summary>Stands at the nearest water until the bucket is full.</summary>
    public void FillBucket()
    {
        var water = Scene.FindAllByTag(Tags.Water).MinBy(spring => DistanceTo(spring.Position))!;
        Approach(() => water.Position, () => Hero.canFillBucket);
        game.RunUntil(() => Balde.Carried is { waterPercent: Balde.Full });
    }

    /// <summary>Throws water at a flame. It may put out a nearer one instead.</summary>
    public void Douse(SceneObject flame)
    {
        const float reach = 3.5f;
        GoTo(flame, reach);
        game.RunUntil(Arms.canLauchWater);
        Face(flame.Position);
        game.Tap(Key.F);
        game.RunSeconds(1);
    }

    /// <summary>B would lift something.</summary>
    public static bool OffersLift => Says(ButtonB, ActionsDescrition.Lift);

    private static bool Says(int button, ActionsDescrition action) => UIInterface.instance?.ActionOn(button) == action;

    private void PressAAt(SceneObject thing, ActionsDescrition action)
    {
        Approach(() => thing.Position, () => DistanceTo(thing.Position) < OfferReach && Says(ButtonA, action));
        PutAwayHint();
        game.Tap(Key.Space);
    }

    /// <summary>A hint on the screen takes the next press, so whoever sees one puts it away first.</summary>
    private void PutAwayHint()
    {
        if (!LeftBehind.IsShown)
            return;
        game.Tap(Key.Space);
        game.RunUntil(() => !LeftBehind.IsShown, 1);
    }
}

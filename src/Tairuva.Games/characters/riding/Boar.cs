namespace Tairuva;

/// <summary>The boar that the hero rides. It waits where it was left, shares its wounds with him and never dies.</summary>
public sealed class Boar : NPCBase
{
    private const float AttackSeconds = 1;

    // Turned to the hero, he keeps his snout this far from the hero's middle, and steps back so in this long.
    private const float HeroRoom = 0.6f;
    private const float StepBackSeconds = 0.3f;

    private const string Template = "Prefabs/Characters/Boar";

    private static readonly Vector3 Parked = new(9999, 9999, 9999);

    public string currentScene = "";
    public Vector3 previousPosition;

    private readonly FoeLock foeLock = new();

    public static Boar? _instance => Instance<Boar>.Value;
    public BoarControl? Control { get; private set; }

    // The cooldown of a last blow may give `canAttack` back after the rider has got off.
    private bool MayGore => canAttack && Control is { canControll: true };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance<Boar>.Value = this;
        Control = Get<BoarControl>();
        RememberPlace();
    }

    protected override void OnSceneLoaded(string scene)
    {
        if (scene == nameof(Scenes.TitleMenu))
            Owner.Destroy();
        else if (_instance == this && Player.instance?._behaviour is not { ridingBoar: true })
            Position = scene == currentScene ? previousPosition : Parked;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (MayGore && ActionButtons.TakeA())
            Run(Gore());
    }

    /// <summary>The rider's attack button, which may be held.</summary>
    public override void Attack()
    {
        if (MayGore && _timeBetweenAttacks && !isAttacking)
            Run(Gore());
    }

    public override void ShowDialog()
    {
        base.ShowDialog();
        if (!_canTalk)
            return;
        Sound.Play("success");
        OpenConversation();
        ConversationPanel.instance?.SpeakerName = "Javali";
        Conversation.GoTo("Instrucoes do javali");
        Conversation.Speak(this);
    }

    public override void Die() { }

    // He turns to the hero at once, as everyone does; his snout, which reaches far ahead of his middle, would swing
    // through a hero who stands beside him, so he then steps back, where there is room behind him, until it is clear.
    public override void LookToPlayer()
    {
        base.LookToPlayer();
        if (objPlayer is not { } hero || Get<CapsuleMover>() is not { } body || Get<BoxCollider>() is not { } box)
            return;
        var ahead = Forward.Flat().Normalized();
        var snout = box.Center.Z + box.Size.Z / 2 + HeroRoom;
        var lacking = snout - Vector3.Dot((hero.Position - Position).Flat(), ahead);
        if (lacking > 0 && body.Fits(Position - ahead * lacking))
            Run(StepBack(Position - ahead * lacking));
    }

    /// <summary>Brings the boar that a saved game had left somewhere, to wait there through the scenes to come.</summary>
    public static void WaitIn(string scene, Vector3 place)
    {
        if ((_instance ?? Spawn(Template).Get<Boar>()) is not { } boar)
            return;
        boar.Owner.KeepAcrossScenes();
        (boar.currentScene, boar.previousPosition) = (scene, place);
    }

    public override IEnumerable<Wait> ApplyRestore(int points) => Player.instance?.ApplyRestore(points) ?? [];

    internal void StandForRider()
    {
        Get<NavAgent>()?.Enabled = false;
        Get<BoxCollider>()?.IsTrigger = true;
        ReturnNormalSpeed();
    }

    internal void SetRidden(bool ridden)
    {
        Control?.canControll = ridden;
        Get<CapsuleMover>()?.Enabled = ridden;
        Get<BoxCollider>()?.IsTrigger = ridden;
        Get<BoxCollider2D>()?.Enabled = !ridden;
        canAttack = ridden;
        Owner.Tag = ridden ? Tags.Player : Tags.Boar;
        animator?.SetFloat(Cues.Forward, 0);
        if (ridden)
        {
            _canTalk = false;
            animator?.SetBool("run", true);
        }
        else
            RememberPlace();
    }

    protected override void CreateCanvasBar()
    {
        base.CreateCanvasBar();
        Child("ButtonA")?.SetActive(true);
    }

    protected override IEnumerable<Wait> ApplyDamage()
    {
        foreach (var wait in base.ApplyDamage())
            yield return wait;
        Player.instance?.Hit(TempDemage);
    }

    private void RememberPlace() => (currentScene, previousPosition) = (Scene.Name, Position);

    private IEnumerable<Wait> StepBack(Vector3 to)
    {
        var from = Position;
        for (var t = 0f; t < 1; )
        {
            yield return Wait.Frame;
            t = Math.Min(t + Clock.Delta / StepBackSeconds, 1);
            Position = Vector3.Lerp(from, to, t);
        }
        RememberPlace();
    }

    private IEnumerable<Wait> Gore()
    {
        Opponent = foeLock.Nearest(Owner);
        isAttacking = true;
        Sound.Play("BoarAttack");
        animator?.SetTrigger(Cues.Attack);
        yield return Wait.Seconds(AttackSeconds);
        isAttacking = false;
    }
}

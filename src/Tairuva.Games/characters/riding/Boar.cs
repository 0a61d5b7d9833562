namespace Tairuva;

/// <summary>The boar that the hero rides. It waits where it was left, shares its wounds with him and never dies.</summary>
public sealed class Boar : NPCBase
{
    private const float AttackSeconds = 1;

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

namespace Tairuva;

// Losing and regaining life.
public abstract partial class CreatureBase
{
    protected const float BombDamage = 20;
    protected const float FlinchSeconds = 0.5f;
    private const float HurtableDamage = 5;
    private const float GuardEffectHeight = 1.5f;
    private const float GuardEffectSeconds = 0.2f;
    private const float GuardRecoil = 2;
    private const float SameHazardSeconds = 0.7f;

    /// <summary>The damage that the next <see cref="ApplyDamage"/> deals, before defence.</summary>
    public float TempDemage;

    /// <summary>How long the creature cannot be hit again.</summary>
    public float AnimationDelay = 0.5f;
    public bool CanAnimate = true;
    public bool _inFire;
    public bool _underAtack;
    public bool defending;

    /// <summary>Too big for a blow to move it or to check its own.</summary>
    public bool Steadfast;
    public bool isBrighting;
    public SceneObject? foeAttackerObj;

    private SceneObject? flame;
    private SceneObject? lastHazard;
    private float lastHazardTime;
    private float nextGuardEffect;

    protected override void OnTriggerEnter(Collider other)
    {
        IsInFire(other);
        Touch(other.Owner);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        IsInFire(other);
        Touch(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Flame)
            _inFire = false;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        foeAttackerObj = null;
        _inFire = false;
        _underAtack = false;
    }

    public virtual void IsInFire(Collider contact) => CatchFire(contact.Owner);

    public virtual void IsInFire(Collider2D contact) => CatchFire(contact.Owner);

    public virtual void Hit(float damage)
    {
        TempDemage = damage;
        if (CanAnimate)
            Run(ApplyDamage());
    }

    public virtual IEnumerable<Wait> CharacterHit()
    {
        Flinch();
        if (Steadfast)
            yield break;
        animator?.Speed = 0;
        yield return Wait.Seconds(FlinchSeconds);
        animator?.Speed = 1;
    }

    public IEnumerable<Wait> BrightCharacterShader() => flash.Redden();

    public IEnumerable<Wait> BrightCharacter() => flash.Blink();

    public void Restore(int points)
    {
        _currentLife += points;
        Sound.Play("SimpleHealing");
        if (CanAnimate)
            Run(ApplyRestore(points));
        else
            _currentLife = Math.Min(_currentLife, MaxLife);
    }

    public virtual IEnumerable<Wait> ApplyRestore(int points)
    {
        CanAnimate = false;
        _currentLife = Math.Min(_currentLife, MaxLife);
        InitCBT($"+{points}", Color.Green, points);
        RefreshHud();
        StatsController.HealingEffect(1);
        yield return Wait.Frame;
        CanAnimate = true;
    }

    protected void RestoreAll()
    {
        _currentLife = MaxLife;
        RefreshHud();
    }

    protected virtual IEnumerable<Wait> ApplyDamage()
    {
        if (IsSpared)
            yield break;
        CanAnimate = false;
        _currentLife -= Math.Max(TempDemage - _currentDefence, 0);
        RefreshHud();
        Run(CharacterHit());
        yield return Wait.Seconds(AnimationDelay);
        CanAnimate = true;
    }

    /// <summary>Runs a damage routine and floats up over the creature what it took, so that a hit is seen even with the
    /// sound off.</summary>
    protected IEnumerable<Wait> TellingTheLoss(IEnumerable<Wait> damage, Color colour)
    {
        const int size = 34;
        var before = _currentLife;
        var told = false;
        foreach (var wait in damage)
        {
            if (!told && before > _currentLife)
                InitCBT(FormattableString.Invariant($"-{before - _currentLife:0}"), colour, size);
            told = true;
            yield return wait;
        }
    }

    protected virtual void Defending()
    {
        _underAtack = false;
        if (Clock.Time < nextGuardEffect)
            return;
        nextGuardEffect = Clock.Time + GuardEffectSeconds;
        Spawn("Prefabs/Effects/GuardHit", Position + Up * GuardEffectHeight, Owner.LocalRotation);
        if (foeAttackerObj.Live()?.Get<CreatureBase>() is { } attacker)
            attacker.Shove(attacker.Forward * -GuardRecoil);
    }

    /// <summary>A blow or a shot has just been stopped by the raised shield.</summary>
    protected virtual void Parried() { }

    /// <summary>Nothing can hurt or shove the creature just now.</summary>
    protected virtual bool IsSpared => false;

    /// <summary>What any trigger contact, 2D or 3D, does to the creature apart from burning it. A raised shield
    /// stops a fire ball as it stops a blow; a blast or a lash it cannot.</summary>
    protected virtual void Touch(SceneObject other)
    {
        if (other.Tag == Tags.Hurtable && defending && other.Get<Projectile>() is not null)
        {
            Defending();
            Parried();
        }
        else if (other.Tag == Tags.Hurtable)
            HurtBy(other, HurtableDamage);
        else if (other.Tag == Tags.Bomb)
            HurtBy(other, BombDamage);
    }

    /// <summary>Deals damage even just after a hit. A hazard with both kinds of collider counts once.</summary>
    protected void HurtBy(SceneObject hazard, float damage)
    {
        if (hazard == lastHazard && Clock.Time - lastHazardTime < SameHazardSeconds)
            return;
        (lastHazard, lastHazardTime) = (hazard, Clock.Time);
        TempDemage = damage;
        Run(ApplyDamage());
    }

    protected void Flinch()
    {
        animator?.SetTrigger(Cues.Hit);
        Run(BrightCharacterShader());
        Run(BrightCharacter());
    }

    private void CatchFire(SceneObject other)
    {
        if (other.Tag != Tags.Flame || other.Get<Fire>() is not { } fire)
            return;
        flame = other;
        TempDemage = fire.GetDamage();
        _inFire = true;
    }

    private void SufferContacts()
    {
        // A flame that is put out, or left behind with its scene, reports no exit.
        if (flame is not null && flame.Live() is not { IsActive: true })
            (flame, _inFire) = (null, false);
        if (!(_inFire || _underAtack) || !CanAnimate || IsSpared)
            return;
        if (defending)
        {
            Defending();
            return;
        }
        Run(ApplyDamage());
        _underAtack = false;
        this.Shove(-Right);
    }
}

namespace StelvaneAssets.Trovask;

/// <summary>Switches the kit's message panel between its OK button and its Yes and No buttons.</summary>
public sealed class Confirmation : global::Confirmation;

/// <summary>A hint panel of the kit.</summary>
public sealed class Advice : Tairuva.AdviceOf<Advice, UIInterface>;

/// <summary>The short hint inside the kit's conversation panel.</summary>
public sealed class AdviceSimple : Tairuva.AdviceSimpleOf<AdviceSimple, UIInterface>;

/// <summary>A picture of the kit that goes away two seconds after it is touched.</summary>
public sealed class ForceClose : global::ForceClose;

/// <summary>The kit's development aid that names the object which carries a light.</summary>
public sealed class FindObjectOfType : global::FindObjectOfType;

using Tairuva;

/// <summary>A hint panel of the adventure.</summary>
public sealed class Advice : AdviceOf<Advice, UIInterface>;

/// <summary>The short hint inside the adventure's conversation panel.</summary>
public sealed class AdviceSimple : AdviceSimpleOf<AdviceSimple, UIInterface>;

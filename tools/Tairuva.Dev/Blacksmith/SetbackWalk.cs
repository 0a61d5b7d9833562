/*
 * Replaces one preparation of the usual walk with a deliberate failure, checks its consequences,
 * and leaves the rest to the base class.
 */
using static Tairuva.Dev.SmithPlayer;

namespace Tairuva.Dev;

/// <summary>The smith overspends, misses the second contract's deadline and loses a worker, and still wins the war.</summary>
public sealed class SetbackWalk : SmithyWalk
{
    public override string Route => "setback";

    protected override void Prepare()
    {
        if (Smithy.questCurrentID != 1)
        {
            base.Prepare();
            return;
        }
        Smith.Buy("Blacksmith Space");
        // Leaves less than two workers' pay, so that after the missed deadline only one of the two
        // stays.
        while (Coins >= 2 * Smithy.WorkerPaymentBaseValue)
            Smith.Buy("Seed");
        Smith.PressButton(StartButton);
        Smith.Pass(Smithy.ContractDeadline + 10);
        Expect(Smith.Read.Contains("Contract Deadline Reached"), "the deadline is announced");
        Expect(Smith.Read.Exists(text => text.EndsWith("you EARN a total of 0")), "nothing is earned");
        Expect(Smithy is { WorkerCounter: 1, WorkerAvailable: 1 }, "one of the two workers leaves");
        Driven.Mark("setback");
        Smith.PressButton(StartButton);
    }
}

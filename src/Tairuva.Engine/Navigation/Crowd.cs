/*
 * Moves the agents of one frame so that they push apart and step around each other. Walk first
 * copies each agent's spot into members, chained by square through heads, and only then calls
 * Avoid and moves them one by one. Avoid reads the copies, so an agent moved early does not change
 * what later ones see.
 */
namespace Tairuva.Engine;

/// <summary>Keeps agents out of each other, looking only at those in the neighbouring squares of a hashed grid.</summary>
internal sealed class Crowd
{
    private const int Buckets = 1024;

    /// <summary>The share of an overlap that each of two agents gives up in a frame.</summary>
    private const float Yield = 0.3f;

    /// <summary>How much of a blocked stride goes into stepping aside.</summary>
    private const float Sidestep = 0.5f;
    private const float GoldenAngle = 2.4f;

    private readonly int[] heads = new int[Buckets];
    private readonly List<(Vector2 Spot, float Radius, Cell Square, int Next)> members = [];

    public void Walk(List<NavAgent> agents, float delta)
    {
        // A square is as wide as the largest diameter, so two agents that overlap are at most one
        // square apart.
        var side = 0.1f;
        foreach (var agent in agents)
            side = MathF.Max(side, agent.Radius * 2);
        Array.Fill(heads, -1);
        members.Clear();
        foreach (var agent in agents)
        {
            var square = new Cell((int)MathF.Floor(agent.Spot.X / side), (int)MathF.Floor(agent.Spot.Y / side));
            members.Add((agent.Spot, agent.Radius, square, heads[Bucket(square)]));
            heads[Bucket(square)] = members.Count - 1;
        }
        for (var i = 0; i < agents.Count; i++)
            agents[i].Walk(Avoid(i, agents[i].Stride), delta);
    }

    /// <summary>
    /// The mask brings negative squares into 0 to 1023 too. Squares may share a bucket: (0, 0) and
    /// (37, -1) both give 0.
    /// </summary>
    private static int Bucket(Cell square) => (square.X + square.Y * 37) & (Buckets - 1);

    private Vector2 Avoid(int index, Vector2 stride)
    {
        var (me, push) = (members[index], Vector2.Zero);
        for (var around = 0; around < 9 && me.Radius > 0; around++)
        {
            var square = new Cell(me.Square.X + around % 3 - 1, me.Square.Y + around / 3 - 1);
            for (var i = heads[Bucket(square)]; i >= 0; i = members[i].Next)
            {
                var other = members[i];
                var distance = Vector2.Distance(me.Spot, other.Spot);
                var overlap = me.Radius + other.Radius - distance;
                if (i == index || overlap <= 0 || other.Radius == 0 || other.Square != square)
                    continue;
                // Agents on the same spot have no direction apart, so each takes one from its
                // index.
                var away =
                    distance > 1e-4f
                        ? (me.Spot - other.Spot) / distance
                        : new(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));
                push += away * (overlap * Yield);
                var blocked = -Vector2.Dot(stride, away);
                if (blocked <= 0)
                    continue;
                var aside = new Vector2(-away.Y, away.X);
                // Removes the part of the stride that runs into the other and adds half of it
                // sideways. Dead ahead, (1, 0) becomes (0, -0.5), the 1e-6 settling the side.
                stride +=
                    away * blocked + aside * MathF.CopySign(blocked * Sidestep, Vector2.Dot(stride, aside) + 1e-6f);
            }
        }
        return stride + push;
    }
}

/*
 * Loads the ad units once and sends them whole with each login reply.
 */
namespace Dave.Server;

/// <summary>Tells clients where their ads come from.</summary>
public sealed class AdsFeature(GameServer server) : Feature(server)
{
    private const int NetworkCount = 2;

    private readonly AdUnitRow[] units = Table.Load<AdTables>().Units;

    public override void CheckTables()
    {
        Table.RequireUnique(units.Select(unit => (unit.Network, unit.Identifier)));
        // Pairs are unique by now, so two rows under one identifier must name two different
        // networks.
        Table.Require(units.CountBy(unit => unit.Identifier).All(placement => placement.Value == NetworkCount));
    }

    public override void FillLoginReply(Account account, SfsObject reply) => reply.PutArray("adUnits", units.ToRows());
}

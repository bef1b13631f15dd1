/*
 * Turns the coordinator's JSON into a verdict through ordered cases, of which the first match
 * wins. Maintenance therefore beats an update, and both it and a hard update are reported before
 * the port is checked: port 0 voids only a soft update or an Ok. SfsManager raises the verdict as
 * an event and treats null as failed discovery.
 */
using System.Net;
using static Dave.Client.ConnectionMessages;

namespace Dave.Client;

/// <summary>The coordinator's JSON.</summary>
internal sealed record CoordinatorReply(bool Success, CoordinatorReply.Details? Port)
{
    /// <returns>Null when the coordinator failed, or said something that this client does not know.</returns>
    public CoordinatorVerdict? ToVerdict() => Port switch
    {
        _ when !Success => null,
        null => new(CoordinatorResponse.ServerIsFull, ServerIsFullMessage),
        { Maintenance: 1 } => new(CoordinatorResponse.UnderMaintenance, UnderMaintenaceMessage, Port: Port.Port),
        { UpdateState: 2 } => new(CoordinatorResponse.NeedHardUpdate, HardUpdateMessage, Link, Port.Port),
        { Port: <= IPEndPoint.MinPort or > IPEndPoint.MaxPort } => null,
        { UpdateState: 1 } => new(CoordinatorResponse.NeedSoftUpdate, SoftUpdateMessage, Link, Port.Port),
        { UpdateState: 0 } => new(CoordinatorResponse.Ok, Port: Port.Port),
        _ => null,
    };

    private string Link => Port?.NewVerLink ?? "";

    public sealed record Details(int Port, int Maintenance, int UpdateState, string? NewVerLink);
}

namespace Velmorra.Game;

public interface INetwork
{
    /// <summary>Whether the device has a network connection. Cheap enough to ask every frame.</summary>
    bool IsReachable { get; }

    /// <summary>Fetches an http or https address. A request for any other address fails.</summary>
    IRequest<byte[]> Fetch(string address);
}

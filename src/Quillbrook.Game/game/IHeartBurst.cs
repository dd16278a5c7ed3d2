namespace Quillbrook.Game.Flow;

/// <summary>The flight of hearts to the gem counter that goes with a gem payment.</summary>
public interface IHeartBurst
{
    /// <summary>Starts the burst for a payment of <paramref name="num"/> gems, as a sequence of the burst's own object.</summary>
    void Burst(int num);
}

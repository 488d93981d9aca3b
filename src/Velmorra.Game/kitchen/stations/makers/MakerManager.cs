/*
 * Fans each kitchen-wide order out to the machines in its list, and passes finished copies the
 * other way, from a machine to the table.
 */
namespace Velmorra.Game;

/// <summary>A kitchen's machines.</summary>
public sealed class MakerManager : GameComponent
{
    public Table table = null!;
    public List<Maker> makers = [];

    public void upgradeMakers() => makers.ForEach(maker => maker.upgradeItem());

    /// <summary>
    /// A run reads this flag only as it starts, so one already under way keeps its length.
    /// </summary>
    public void activeInstantMaking() => makers.ForEach(maker => maker.instantMaking = true);

    public void autoServePowerUpisActive() => makers.ForEach(maker => maker.autoServePowerUpisActive());

    public void stopGame() => makers.ForEach(maker => maker.stopGame());

    public void resumeGame() => makers.ForEach(maker => maker.resumeGame());

    public void sendReadyToServeItemOnPosition(SceneObject item) => table.sendReadyToServeItemOnPosition(item);

    public void glassFilled() => table.glassFilled();
}

using Tairuva;

/// <summary>A scene's arrival points. It brings the hero to the one that the last portal named.</summary>
public sealed class TransferPoint : Component
{
    /// <summary>The arrival points, in the order of <see cref="Orientation"/>.</summary>
    public List<SceneObject> to = [];

    /// <summary>No portal named an arrival point.</summary>
    public bool findTransferPoint;
    public DetectionBehaviour? _dtcBhv;
    public SceneObject? _player;

    protected override void OnCreate()
    {
        _player = Player.instance?.Owner;
        _dtcBhv = _player?.Get<DetectionBehaviour>();
        if (_dtcBhv is null)
            return;
        _dtcBhv.transferPoint = Owner;
        findTransferPoint = _dtcBhv._transportTo == Orientation.NONE;
        if (findTransferPoint)
            Log.Info("Não existe um ponto de destino");
        else
            Run(_dtcBhv.Transport(_dtcBhv._transportTo));
    }
}

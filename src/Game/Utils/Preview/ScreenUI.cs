namespace Game.Utils;

/// <summary>Shows a preview camera's view in the image on its object, at the size the box has when it is enabled.</summary>
public sealed class ScreenUI : Component, IRenderSubscriber
{
    [Designer] private UICamera? _cameraUI;
    private UICamera? _subscribedTo;

    public int Width => (int)Box.Size.X;

    public int Height => (int)Box.Size.Y;

    /// <summary>Takes effect at the next enabling.</summary>
    public void SetCamera(UICamera camera) => _cameraUI = camera;

    public void SetRenderTexture(RenderTexture renderTexture) => Require<Image>().Texture = renderTexture;

    protected override void OnEnable()
    {
        _subscribedTo = _cameraUI;
        _subscribedTo?.Subscribe(this, Width, Height);
    }

    protected override void OnDisable()
    {
        _subscribedTo?.Unsubscribe(this);
        Require<Image>().Texture = null;
    }
}

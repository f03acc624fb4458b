/*
 * Keeps one render texture per subscriber: Subscribe creates it at the requested size and hands it
 * over, and Unsubscribe disposes it. Each late update renders the camera into the textures held at
 * that moment.
 */
namespace Game.Utils;

/// <summary>A preview camera that draws once a frame into a texture for each subscriber, and never to the screen.</summary>
public sealed class UICamera : Component
{
    private readonly Dictionary<IRenderSubscriber, RenderTexture> _renderTextures = [];
    private Camera _camera = null!;

    public void Subscribe(IRenderSubscriber subscriber, int width, int height)
    {
        // A repeated call keeps the first texture, even if the size asked for differs.
        if (_renderTextures.ContainsKey(subscriber))
        {
            Log.Warning("Double subscribe from one subscriber!");
            return;
        }

        var texture = new RenderTexture(width, height);
        subscriber.SetRenderTexture(texture);
        _renderTextures.Add(subscriber, texture);
    }

    public void Unsubscribe(IRenderSubscriber subscriber)
    {
        if (_renderTextures.Remove(subscriber, out var texture))
            texture.Dispose();
    }

    protected override void OnWake()
    {
        _camera = Require<Camera>();
        // Stops the camera drawing by itself; OnLateUpdate calls Render by hand.
        _camera.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        foreach (var texture in _renderTextures.Values)
            _camera.Render(texture);
    }
}

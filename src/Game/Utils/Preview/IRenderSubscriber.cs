namespace Game.Utils;

/// <summary>Something that shows the live view of a <see cref="UICamera"/>.</summary>
public interface IRenderSubscriber
{
    void SetRenderTexture(RenderTexture renderTexture);
}

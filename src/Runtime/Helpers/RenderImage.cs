/*
 * Renders a camera into a texture that an image inside the holder displays. The constructor puts
 * the image in place, and its arrival on stage creates the texture, wakes the camera and
 * subscribes Render to every frame. Rendering then goes on until Dispose, or RemoveFromStage,
 * which also deactivates the camera's owner.
 */
namespace CatnapInn.Runtime;

/// <summary>Shows what a camera sees inside a view, anew on every frame once the view has come on stage.</summary>
public sealed class RenderImage : IDisposable
{
    public Transform? modelRoot;

    private readonly Graph _holder;
    private readonly Camera _camera;
    private readonly Image _image;
    private readonly int _width;
    private readonly int _height;

    // Degrees a frame about the vertical axis.
    private readonly float _rotating = 0;

    private Texture? _renderTexture;

    public RenderImage(Camera camera, Graph holder)
    {
        (_camera, _holder, _width, _height) = (camera, holder, (int)holder.Width, (int)holder.Height);
        holder.Content = _image = new Image { Size = new Vector2(_width, _height) };
        camera.DrawsToScreen = false;

        _image.AddedToStage += _ => OnStage();
        // An image already on stage has missed the event, so it is started by hand.
        if (_image.IsOnStage) OnStage();
        else camera.Owner.Active = false;
    }

    public void Render()
    {
        if (_renderTexture is null) return;

        if (_rotating != 0) modelRoot?.LocalAngles += Vector3.UnitY * _rotating;
        _camera.Target = _renderTexture;
        _camera.Render();
    }

    public void RemoveFromStage()
    {
        Dispose();
        _camera.Owner.Active = false;
    }

    public void Dispose()
    {
        // Unsubscribing comes first, so no later frame renders into the destroyed texture.
        Stage.EveryFrame -= Render;
        _renderTexture?.Destroy();
        _camera.Target = _image.Texture = _renderTexture = null;
        // Content that has since replaced the image is left alone.
        if (_holder.Content == _image) _holder.Content = null;
        _image.Dispose();
    }

    private void OnStage()
    {
        // The texture doubles as a mark of being subscribed: coming on stage again doesn't add
        // Render twice.
        if (_renderTexture is null)
        {
            _image.Texture = _renderTexture = new Texture(_width, _height);
            _camera.Background = SKColors.Empty;
            Stage.EveryFrame += Render;
        }

        _camera.Owner.Active = true;
        Render();
    }
}

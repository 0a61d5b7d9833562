/// <summary>Slides a camera over the ground, the faster the further the mouse is from where its button went down.</summary>
public sealed class CameraDrag : Component
{
    public float dragSpeed = 2;

    private Vector2 dragOrigin;

    protected override void OnFrame()
    {
        if (Input.Pressed(MouseButton.Left))
        {
            Log.Info("clicou no mouse");
            dragOrigin = Input.Pointer;
        }
        else if (Input.Held(MouseButton.Left))
        {
            var drag = (Input.Pointer - dragOrigin) / Screen.Size * dragSpeed;
            Position += new Vector3(drag.X, 0, drag.Y);
        }
    }
}

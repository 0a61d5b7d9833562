namespace Tairuva.Engine;

/// <summary>
/// Puts the main camera on a shot between the end of one frame and the start of the next, so that whatever steers
/// the camera in play goes on undisturbed.
/// </summary>
internal sealed class CameraLoan
{
    private (Shot Shot, Camera? Camera) wanted;
    private (Camera Camera, Vector3 Position, Quaternion Rotation, float FieldOfView)? lent;

    /// <summary>The shot is for this scene's camera, even if the frame ends in another scene.</summary>
    public void Ask(Shot shot) => wanted = shot.Weight > 0 ? (shot, Camera.Main) : wanted;

    public void Take()
    {
        var (shot, asked) = wanted;
        wanted = default;
        if (asked.Live() is not { } camera)
            return;
        var holder = camera.Owner;
        lent = (camera, holder.LocalPosition, holder.LocalRotation, camera.FieldOfView);
        holder.Position = Vector3.Lerp(holder.Position, shot.At, shot.Weight);
        holder.Rotation = Rotations.Slerp(holder.Rotation, Rotations.Looking(shot.Look - shot.At), shot.Weight);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, shot.FieldOfView, shot.Weight);
    }

    public void GiveBack()
    {
        if (lent is var (camera, position, rotation, fieldOfView) && !camera.IsDestroyed)
            (camera.Owner.LocalPosition, camera.Owner.LocalRotation, camera.FieldOfView) = (
                position,
                rotation,
                fieldOfView
            );
        lent = null;
    }
}

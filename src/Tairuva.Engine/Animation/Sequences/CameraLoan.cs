namespace Tairuva.Engine;

/// <summary>
/// Puts the main camera on a shot between the end of one frame and the start of the next, so that whatever steers
/// the camera in play goes on undisturbed.
/// </summary>
internal sealed class CameraLoan
{
    private Shot wanted;
    private (Camera Camera, Vector3 Position, Quaternion Rotation, float FieldOfView)? lent;

    public void Ask(Shot shot) => wanted = shot.Weight > 0 ? shot : wanted;

    public void Take()
    {
        var shot = wanted;
        wanted = default;
        if (shot.Weight <= 0 || Camera.Main is not { } camera)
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

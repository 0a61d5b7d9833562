namespace Tairuva.Engine;

/// <summary>
/// What the shaders of a scene may be asked for: figures with bones, giants among them, pictures, outlines, water and
/// lamps.
/// </summary>
public readonly record struct SceneSurvey(bool Skins, bool Giants, bool Pictures, bool Outlines, bool Water, int Lamps)
{
    public static SceneSurvey Of(Stage stage)
    {
        var survey = new SceneSurvey();
        foreach (var renderer in stage.Renderers)
        {
            var material = renderer.SharedMaterial;
            var skinned = renderer is ModelRenderer { Skeleton: not null };
            survey = survey with
            {
                Skins = survey.Skins || skinned,
                Giants = survey.Giants || skinned && ((SolidRenderer)renderer).IsGiant,
                Pictures = survey.Pictures || renderer is SolidRenderer && material.Picture is not null,
                Outlines = survey.Outlines || material.Outline.A > 0,
            };
        }
        return survey with
        {
            Water = stage.Waters.Count > 0,
            Lamps = stage.Lights.Count(light => light.Kind == LightKind.Point),
        };
    }
}

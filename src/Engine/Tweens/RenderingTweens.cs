/*
 * Builds tweens for renderers, materials and cameras by handing Tween.To a getter, a setter and an
 * end value. Those for renderers and cameras also get their object as target, by which they can be
 * found and killed; the camera ones pass through Zooms as well.
 */
namespace Engine.Tweens;

/// <summary>Tweens of renderers, their materials and cameras.</summary>
public static class RenderingTweens
{
    extension(Renderer renderer)
    {
        public ValueTween FadeTo(float to, float seconds) =>
            Tween.To(() => renderer.Alpha, value => renderer.Alpha = value, to, seconds).Targeting(renderer);

        public ValueTween ColorTo(Color to, float seconds) =>
            Tween.To(() => renderer.Color, value => renderer.Color = value, to, seconds).Targeting(renderer);

        /// <summary>Tweens a number of the renderer's material, named as in <see cref="Effects"/>.</summary>
        public ValueTween EffectTo(string name, float to, float seconds) =>
            Tween.To(() => renderer.Material.GetFloat(name), value => renderer.Material.SetFloat(name, value), to, seconds)
                .Targeting(renderer);

        // The material is looked up on each read and write, so one swapped in midway receives the
        // later values.
        public ValueTween EffectTo(string name, Color to, float seconds) =>
            Tween.To(() => renderer.Material.GetColor(name), value => renderer.Material.SetColor(name, value), to, seconds)
                .Targeting(renderer);
    }

    extension(Camera camera)
    {
        // Zooms gets the size aimed for and the field of view as it is at this call, not as it is
        // when the tween starts.
        public ValueTween SizeTo(float to, float seconds) =>
            camera.Zooms(
                Tween.To(() => camera.Size, value => camera.Size = value, to, seconds).Targeting(camera), to, camera.FieldOfView);

        public ValueTween FieldOfViewTo(float to, float seconds) =>
            camera.Zooms(
                Tween.To(() => camera.FieldOfView, value => camera.FieldOfView = value, to, seconds).Targeting(camera), camera.Size, to);
    }

    /// <summary>Fades a material. It is no scene object, so give the tween an owner.</summary>
    public static ValueTween FadeTo(this Material material, float to, float seconds) =>
        Tween.To(() => material.Alpha, value => material.Alpha = value, to, seconds);
}

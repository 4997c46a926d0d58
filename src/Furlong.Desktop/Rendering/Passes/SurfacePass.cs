/*
 * Submits the collected draws in depth, opaque and transparent passes through one surface shader.
 * Begin must come first: it uploads the view block and instances and resets the depth and blend
 * state that the passes build on. Each pass derives shader features from a draw and its material,
 * and Submit then sets texture, uniforms, culling and geometry before the draw call. The list and
 * view are shared with the caller, so their contents at the time of the call decide what is drawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Furlong.Desktop;

/// <summary>Sends a draw list to the surface shader.</summary>
internal sealed unsafe class SurfacePass(Gpu gpu, DrawList list, View view)
{
    private readonly GL _gl = gpu.Gl;
    private readonly uint _viewBuffer = gpu.Gl.GenBuffer();
    private readonly uint _instanceBuffer = gpu.Gl.GenBuffer();

    /// <summary>Uploads the view and the list's instances.</summary>
    public void Begin(in ViewBlock block)
    {
        // BindBufferBase also binds the buffer to the general uniform target, which is where the
        // BufferData call below writes.
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, Shaders.ViewBinding, _viewBuffer);
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in block), BufferUsageARB.StreamDraw);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        ReadOnlySpan<Instance> instances = CollectionsMarshal.AsSpan(list.Instances);
        // The whole content is replaced on each Begin, so one buffer can serve several passes in
        // turn, as long as the list is filled beforehand.
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Disable(EnableCap.Blend);
    }

    public void DrawDepth()
    {
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, more so on steep slopes, so that lit surfaces
        // do not shadow themselves.
        _gl.PolygonOffset(1.5f, 3);
        foreach (ref var draw in CollectionsMarshal.AsSpan(list.Opaque))
        {
            var features = ShapeFeatures(draw) | ShaderFeatures.DepthOnly;
            // Only cutouts need their texture here, to shape their outline. Dropping the flag
            // elsewhere saves the texture bind in Submit and lets more draws share a variant.
            Submit(draw, (features & ShaderFeatures.Cutout) != 0 ? features : features & ~ShaderFeatures.Textured);
        }
    }

    public void DrawOpaque()
    {
        // The ground is few vertices and many pixels. Sent off first, a software renderer's threads fill it in while
        // this one works through the vertices of everything else.
        DrawAll(list.Ground);
        gpu.StartDrawing();
        DrawAll(list.Opaque);
    }

    /// <param name="keepAlpha">Leaves the target's alpha alone, where it holds sharpness and not coverage.</param>
    public void DrawTransparent(bool keepAlpha)
    {
        _gl.Enable(EnableCap.Blend);
        // The source colour is added in full and the target is dimmed by the source alpha, so a
        // pixel written with alpha 0 purely adds light.
        _gl.BlendFuncSeparate(
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha,
            keepAlpha ? BlendingFactor.Zero : BlendingFactor.One,
            keepAlpha ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha
        );
        // Transparent surfaces are still tested against the opaque depth but do not hide one
        // another. The mask is restored afterwards because it would also block later depth writes
        // and clears.
        _gl.DepthMask(false);
        // Flat shadows go first, so that transparent things blend over them.
        DrawFlatShadows();
        DrawAll(list.Transparent);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
    }

    /// <summary>The stencil keeps shadows that overlap from darkening the ground twice.</summary>
    private void DrawFlatShadows()
    {
        _gl.Enable(EnableCap.StencilTest);
        // A pixel passes while its stencil is 0 and is then raised to 1, so a second shadow there
        // is rejected. This relies on the stencil being zero beforehand.
        _gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        DrawAll(list.FlatShadows);
        _gl.Disable(EnableCap.StencilTest);
    }

    private void DrawAll(List<Draw> draws)
    {
        // Draws are walked by reference to avoid copying large structs, so the list must not grow
        // while this runs.
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
            DrawLit(draw);
    }

    private void DrawLit(in Draw draw)
    {
        var material = draw.Material;
        // A positive bias pulls the surface towards the viewer: a bias of 1 gives a slope factor
        // of -0.5 and -4 depth units. That lets it win over a surface in the same plane.
        gpu.Switch(EnableCap.PolygonOffsetFill, material.DepthBias != 0);
        _gl.PolygonOffset(-0.5f * material.DepthBias, -4 * material.DepthBias);

        var features =
            ShapeFeatures(draw)
            | When(material.IsTransparent, ShaderFeatures.Blended)
            | When(material.Variation > 0, ShaderFeatures.Varied);
        // Sprites leave here too, without gloss, shadows, weather or lamps. Submit tints those
        // whose material is not unlit with the ground light instead.
        if (material.Unlit || draw.IsSprites)
        {
            Submit(draw, features | ShaderFeatures.Unlit);
            return;
        }
        // Features are added only where the draw can show them, since each new combination
        // compiles another program. HasShadowMap is set by ShadowPass.Draw, so that pass has to
        // come first for shadows to appear.
        Submit(
            draw,
            features
                | When(material.Gloss > 0, ShaderFeatures.Glossy)
                | When(view.HasShadowMap && draw.ReceivesShadows, ShaderFeatures.Shadowed)
                | When(view.HasWeather && material.Weathering > 0 && !draw.IsSkinned, ShaderFeatures.Weathered)
                | When(view.LampsReach(draw.Bounds), ShaderFeatures.Lamps)
        );
    }

    /// <summary>
    /// Features that change a draw's shape or coverage, shared by the depth and lit passes so that
    /// a shadow matches what casts it. Cutout needs a texture of the material's own, and Dithered
    /// stands for partial opacity on materials that are not blended.
    /// </summary>
    private static ShaderFeatures ShapeFeatures(in Draw draw) =>
        When(TextureOf(draw) is not null, ShaderFeatures.Textured)
        | When(draw.Material is { Blend: BlendMode.Cutout, Texture: not null }, ShaderFeatures.Cutout)
        | When(draw.Material.Sway != 0 || draw.Material.Bob != 0, ShaderFeatures.Animated)
        | When(draw.Material.FacesCamera, ShaderFeatures.FacesCamera)
        | When(draw.Material is { Opacity: < 1, IsTransparent: false }, ShaderFeatures.Dithered)
        | When(draw.Instances.Count > 0, ShaderFeatures.Instanced);

    /// <summary>
    /// Returns no bits when the condition fails, so results can be joined with a plain or.
    /// </summary>
    private static ShaderFeatures When(bool condition, ShaderFeatures feature) => condition ? feature : 0;

    /// <summary>
    /// A sprite without a texture falls back to the soft dot. Other draws without one get null and
    /// stay untextured.
    /// </summary>
    private static Engine.Texture? TextureOf(in Draw draw) =>
        draw.Material.Texture ?? (draw.IsSprites ? SpriteBatch.SoftDot : null);

    /// <summary>
    /// Carries out one draw with the features its caller settled on. It relies on Begin having
    /// uploaded the instances and on the runs still being those of the current list.
    /// </summary>
    private void Submit(in Draw draw, ShaderFeatures features)
    {
        var material = draw.Material;
        if ((features & ShaderFeatures.Textured) != 0 && TextureOf(draw) is { } texture)
            gpu.Textures[texture]
                .BindPicture(blendLevels: !view.HasCheapFiltering && (texture.Repeat || !gpu.IsSoftware));
        // Just the fraction of this goes to the shader: 12.25 becomes 0.25, which looks the same
        // on a repeating texture and keeps precision as the value grows.
        var scroll = material.Scroll * view.Block.Eye.W;
        var color = material.Color.With(material.Color.A);
        gpu.Shaders.Use(
            ShaderKind.Surface,
            features,
            new DrawBlock(
                Affine.Of(draw.World),
                draw.IsSprites && !material.Unlit ? color * view.GroundLight : color,
                new Vector4(material.Tiling, scroll.X % 1, scroll.Y % 1),
                material.Emission.AsLight() with
                {
                    W = material.Gloss,
                },
                new Vector4(material.Sway, material.Bob, material.Weathering, material.FogStrength),
                new Vector4(
                    material.Variation,
                    1 / material.VariationSize,
                    material.Blend == BlendMode.Additive ? 0 : 1,
                    material.Opacity
                )
            )
        );

        // Culling is off for surfaces that may show either side, among them sprites, whose corners
        // can wind either way.
        gpu.Switch(EnableCap.CullFace, !(material.TwoSided || material.FacesCamera || draw.IsSprites));
        // A negative determinant means the transform mirrors the mesh, which reverses its winding.
        // Swapping the front face keeps the right side visible.
        _gl.FrontFace(draw.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        draw.Geometry.Bind();
        // Both lists are sliced at the draw's first run and pinned, so that the driver can read
        // counts and offsets straight from them.
        fixed (uint* counts = CollectionsMarshal.AsSpan(list.RunCounts)[draw.Runs.First..])
        fixed (nint* offsets = CollectionsMarshal.AsSpan(list.RunOffsets)[draw.Runs.First..])
        {
            const PrimitiveType Triangles = PrimitiveType.Triangles;
            const DrawElementsType Ints = DrawElementsType.UnsignedInt;
            if (draw.Instances.Count == 0)
            {
                // All runs of the draw go out in one call, each with its own index count and byte
                // offset.
                _gl.MultiDrawElements(Triangles, counts, Ints, (void**)offsets, (uint)draw.Runs.Count);
                return;
            }
            // The instanced call has no argument for a first instance, so the start is handed over
            // with the buffer. Just the first run is drawn, so an instanced draw must fit in a
            // single one.
            draw.Geometry.UseInstances(_instanceBuffer, draw.Instances.First);
            _gl.DrawElementsInstanced(Triangles, *counts, Ints, (void*)*offsets, (uint)draw.Instances.Count);
        }
    }

    /// <summary>The <c>draw</c> array of the surface shader, whose defines name the values.</summary>
    private readonly record struct DrawBlock(
        Affine Model,
        Vector4 Color,
        Vector4 UvTransform,
        Vector4 EmissionAndGloss,
        Vector4 MotionAndWeather,
        Vector4 VariationAndCoverage
    );
}

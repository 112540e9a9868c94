/*
 * Draws the visible batches pass by pass and sets up the shader that each material needs. The
 * passes share the cursor in next: each DrawWhile goes on where the last one stopped and ends at
 * the first batch that doesn't fit, so the list must be sorted in the order of the passes.
 * Programs are built when a variant is first used and kept, while the uniforms that hold for a
 * whole frame are set once per program and frame.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Tallycart.Desktop;

public sealed partial class Renderer
{
    /// <summary>
    /// These two units keep their maps bound, and unit 0 is left active for the other textures.
    /// </summary>
    private const int LightMapUnit = 1;
    private const int ShadowMapUnit = 2;
    /// <summary>
    /// Sizes both the array here and the one in the shader, so a rig may have no more joints than
    /// this.
    /// </summary>
    private const int JointLimit = 24;

    /// <summary>A software renderer starts on the pixels only when it is flushed, and slows down as its backlog grows.</summary>
    private const int TrianglesPerFlush = 15_000;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// Emptied at the start of each frame, so that Add succeeds on a program's first use in it.
    /// </summary>
    private readonly HashSet<ShaderProgram> preparedPrograms = [];
    private readonly Matrix4x4[] jointMatrices = new Matrix4x4[JointLimit];

    /// <summary>The next of the sorted visible batches to draw.</summary>
    private int next;

    private int unflushedTriangles;

    private void DrawWhile(bool isOverlay, bool isOpaque)
    {
        bool IsNextInPass() => next < visible.Count && visible[next].Key.IsOverlay == isOverlay && (visible[next].Material.Blend == Blend.Opaque) == isOpaque;

        while (IsNextInPass())
        {
            var batch = visible[next];
            Use(batch.Material, batch.Key.Rig);
            DrawCalls++;
            if (!batch.Material.IsDistanceField)
            {
                cache[batch.Drawn].Draw(batch.Placements(onlyVisible: true));
                FlushAfter(batch);
                next++;
                continue;
            }

            // Every price tag has a mesh of its own, but they share one material.
            while (IsNextInPass() && visible[next].Material == batch.Material) texts.AddVisible(visible[next++]);
            // The vertices are already in world space, hence the identity.
            texts.Flush().Draw([Placement.Identity]);
        }
    }

    private void FlushAfter(Batch batch)
    {
        // Ten visible instances of 900 indices add 3,000 triangles, so the fifth such batch brings
        // the flush.
        unflushedTriangles += batch.Visible.Count * batch.Drawn.Indices.Length / 3;
        if (unflushedTriangles < TrianglesPerFlush) return;
        gl.Flush();
        unflushedTriangles = 0;
    }

    private void Use(Material material, IReadOnlyList<Node>? rig)
    {
        var variant = new Variant(rig is not null, material.Texture is not null, material.IsDistanceField, material.IsUnlit);
        if (!programs.TryGetValue(variant, out var program)) programs[variant] = program = new ShaderProgram(gl, "surface", variant.Defines());
        // Uniforms go to the program in use, so this comes before anything is set.
        program.Use();
        if (preparedPrograms.Add(program)) SetFrameUniforms(program);

        SetBlend(material.Blend);
        program.Set("tint", new Vector4(material.Color.R, material.Color.G, material.Color.B, material.Color.A));
        program.Set("emission", material.IsEmissionOn ? 1f : 0f);
        if (material.Texture is { } texture) cache.Bind(texture);
        if (rig is null) return;

        for (int i = 0; i < rig.Count; i++) jointMatrices[i] = rig[i].WorldMatrix;
        program.Set("joints", jointMatrices.AsSpan(0, rig.Count));
    }

    private void SetFrameUniforms(ShaderProgram program)
    {
        program.Set("lightMap", LightMapUnit);
        program.Set("shadowMap", ShadowMapUnit);
        program.Set("viewProjection", frustum.ViewProjection);
        program.Set("toShadowMap", shadowMap.WorldToTexture);
        program.Set("toLightMap", lightMap.WorldToTexture);
        program.Set("roofHeight", lightMap.RoofHeight);
        program.Set("eye", frustum.Eye);
        program.Set("toSun", daylight.ToSun);
        program.Set("skyLight", daylight.SkyLight);
        program.Set("sunLight", daylight.SunLight);
        program.Set("fogColor", daylight.Horizon);
    }

    private void SetBlend(Blend blend)
    {
        // Blended surfaces are tested against depth but don't write it, so they never hide one
        // another. Clearing obeys this mask too, so depth can be cleared only while it is on.
        gl.DepthMask(blend == Blend.Opaque);
        if (blend == Blend.Opaque) gl.Disable(EnableCap.Blend);
        else gl.Enable(EnableCap.Blend);
        // The source is added unscaled, so colours must come already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Compared by value, which lets it serve as the key of the programs.
    /// </summary>
    private readonly record struct Variant(bool IsJointed, bool IsTextured, bool IsDistanceField, bool IsUnlit)
    {
        public IEnumerable<string> Defines()
        {
            yield return $"JOINT_LIMIT {JointLimit}";
            if (IsJointed) yield return "JOINTED";
            if (IsTextured) yield return "TEXTURED";
            if (IsDistanceField) yield return "DISTANCE_FIELD";
            if (IsUnlit) yield return "UNLIT";
        }
    }
}

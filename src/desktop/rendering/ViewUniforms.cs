/*
 * Fills one uniform buffer with what the shaders need to know about a view. The buffer is made and
 * bound to uniform point 0 at construction; Upload then builds a ViewBlock in memory, lets
 * ChoosePointLights write the point lights into it, and replaces the buffer's contents. Shadow
 * matrices and texel size are copied as they stand, so the shadow maps must be set up before
 * Upload, and the view's own draws must follow it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>Hands a view's matrices, light and fog to all shaders at once.</summary>
internal sealed class ViewUniforms(GL gl) : IDisposable
{
    private const int MostPointLights = 4;
    /// <summary>
    /// DirectLight squares each channel before scaling, so 0.5 at strength 1 becomes 0.5 * 0.5 *
    /// 1.12 = 0.28.
    /// </summary>
    private const float SunLevel = 1.12f;
    private const float AmbientLevel = 0.58f;

    private readonly uint buffer = CreateBuffer(gl);

    /// <summary>A light's colour as the shaders add it up, where a strength of 1 is the sun's.</summary>
    public static Vector4 DirectLight(Color color, float strength) => color.Rgba * color.Rgba * (strength * SunLevel);

    public void Upload(in View view, SunShadows shadows)
    {
        Atmosphere air = view.Atmosphere;
        // A view with its own light gets matrices that lead to the maps' lit rim and a count of no
        // point lights, so the same shaders serve it without shadows.
        bool shared = view.SharesSceneLight;
        var block = new ViewBlock
        {
            WorldToClip = view.WorldToClip,
            WorldToStillShadow = shared ? shadows.Still.WorldToMap : DepthMap.Nowhere,
            WorldToMovingShadow = shared ? shadows.Moving.WorldToMap : DepthMap.Nowhere,
            WorldToCover = shared ? shadows.Cover.WorldToMap : DepthMap.Nowhere,
            Eye = new Vector4(view.Eye, Time.Now),
            ToSun = new Vector4(air.ToSun, shadows.Still.TexelSize),
            SunLight = DirectLight(air.SunColor, air.SunStrength * air.Exposure),
            SkyLight = air.SkyLight.Rgba * air.SkyLight.Rgba * (AmbientLevel * air.Exposure),
            GroundLight = air.GroundLight.Rgba * air.GroundLight.Rgba * (AmbientLevel * air.Exposure),
            Zenith = new Vector4(air.Zenith.Rgb, air.CloudCover),
            Horizon = air.Horizon.Rgba,
            FogColor = air.FogColor.Rgba,
        };
        int lights = shared ? ChoosePointLights(view, ref block) : 0;
        // This must follow the choice of lights, because z carries their count. The fog's length
        // is inverted here and held to at least 1, so a start of 50 and an end of 150 give 0.01,
        // and equal ends do not divide by zero.
        block.FogRange = new Vector4(air.FogStart, 1f / MathF.Max(air.FogEnd - air.FogStart, 1f), lights, 0f);

        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in block), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);

    // It is bound and filled from the start, because a screen may be drawn before any camera.
    private static uint CreateBuffer(GL gl)
    {
        uint created = gl.GenBuffer();
        // This sets both the indexed point that shaders read and the general target that
        // BufferData writes through. Upload does not bind again, so it relies on no other buffer
        // taking that target.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, created);
        gl.BufferData<ViewBlock>(BufferTargetARB.UniformBuffer, [default], BufferUsageARB.StreamDraw);
        return created;
    }

    /// <summary>Keeps the lights that look brightest from the eye.</summary>
    private static int ChoosePointLights(in View view, ref ViewBlock block)
    {
        Span<float> weights = stackalloc float[MostPointLights];
        int count = 0;
        for (int i = 0; i < PointLight.All.Count; i++)
        {
            PointLight light = PointLight.All[i];
            Vector3 place = light.Node.WorldBetweenFrames(view.Fraction).Position;
            // Brightness falls with distance from the eye, and the 1 keeps the division finite
            // when the eye is at the light. A light with no intensity or range weighs 0 and can't
            // win a slot.
            float weight = light.CurrentIntensity * light.Range / (1f + Vector3.Distance(place, view.Eye));
            int weakest = 0;
            for (int slot = 1; slot < MostPointLights; slot++)
            {
                // Ties keep the lower slot, so empty slots, which weigh 0, fill from the front.
                // Weights of 5, 3, 0, 0 choose slot 2.
                weakest = weights[slot] < weights[weakest] ? slot : weakest;
            }

            if (weight > weights[weakest] && view.Frustum.Touches(Bounds.Around(place, new Vector3(light.Range * 2f))))
            {
                weights[weakest] = weight;
                block.PointPlaces[weakest] = new Vector4(place, 1f / (light.Range * light.Range));
                block.PointColors[weakest] = DirectLight(light.Color, light.CurrentIntensity);
                // Replacing a light in a full set leaves the count at 4; filling slot 2 raises it
                // to 3. The slots in use thus stay in one block from 0.
                count = Math.Max(count, weakest + 1);
            }
        }

        return count;
    }

    [InlineArray(MostPointLights)]
    private struct PerPointLight
    {
        private Vector4 first;
    }

    /// <summary>The View block of common.glsl.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ViewBlock
    {
        /// <summary>
        /// The order must match the shader's block. Every field is made of whole 16-byte rows, so
        /// no padding is needed between them.
        /// </summary>
        public Matrix4x4 WorldToClip;
        public Matrix4x4 WorldToStillShadow;
        public Matrix4x4 WorldToMovingShadow;
        public Matrix4x4 WorldToCover;
        public Vector4 Eye;
        public Vector4 ToSun;
        public Vector4 SunLight;
        public Vector4 SkyLight;
        public Vector4 GroundLight;
        public Vector4 Zenith;
        public Vector4 Horizon;
        public Vector4 FogColor;
        public Vector4 FogRange;
        public PerPointLight PointPlaces;
        public PerPointLight PointColors;
    }
}

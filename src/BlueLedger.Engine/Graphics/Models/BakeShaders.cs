/*
 * Bake compiles the shadow pair once per drawing and a layers program for each pass, with firstMap
 * 0, 2 and 4. The shadow pair fills the depth maps that the layers program of the same pass then
 * samples. Attribute locations follow the order of the fields in Bake.UploadMesh, and uniforms are
 * found by name, so a change to either has to be made on both sides.
 */
namespace BlueLedger.Engine.Graphics.Models;

/// <summary>
/// The OpenGL programs that bake a model. Shadow maps 0 to 3 are the sun's, 4 the lamp's and 5 the sky's. The layers
/// are drawn in passes that each hold two of the maps, from <c>firstMap</c> on, and each pass has a program of its own
/// that works out only what those maps serve: a software driver would work out all of it in every pass.
/// </summary>
internal static class BakeShaders
{
    /// <summary>
    /// A triangle whose casts is 0 shrinks to a single point and leaves no shadow, while 1 keeps it
    /// where it is.
    /// </summary>
    public const string ShadowVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 5) in float casts;
        uniform mat4 view;
        void main() { gl_Position = view * vec4(position * casts, 1); }
        """;

    /// <summary>
    /// Depth is written without any help from the shader, and the maps' framebuffer has no colour
    /// to fill.
    /// </summary>
    public const string ShadowFragment = """
        #version 330 core
        void main() {}
        """;

    /// <summary>
    /// The normal is turned towards the camera, so both sides of a surface are lit as the one that
    /// is seen. Centroid keeps the position inside the triangle at partly covered pixels, where it
    /// could otherwise stray into a neighbour's shadow. Bake.Down repeats the upside-down turn to
    /// sort triangles into bands, so the two must agree.
    /// </summary>
    public const string LayersVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 color;
        layout(location = 3) in vec3 glow;
        layout(location = 4) in float part;
        uniform mat4 view;
        uniform vec3 forward;
        centroid out vec3 at;
        flat out vec3 facing, paint, shine;
        flat out float item;
        void main() {
            at = position;
            facing = faceforward(normal, forward, normal);
            paint = color;
            shine = glow;
            item = part;
            // Upside down, because pictures are read back from their first row.
            gl_Position = view * vec4(position, 1) * vec4(1, -1, 1, 1);
        }
        """;

    /// <summary>
    /// As firstMap is a constant, the branches of other passes can be dropped on compiling. Light 3
    /// in the pass from map 2 reads texture layer 1, and a point outside its map counts as lit.
    /// Struck moves the point off the surface and towards the light, lest the surface shadow
    /// itself, and averages four lookups. An upward face has a sky light of 1 with all 14 taps open
    /// and 0.42 with none. Zeros in outSun hold the other pass's channels, which Bake leaves out
    /// when it copies.
    /// </summary>
    public static string LayersFragment(int firstMap) => $$"""
        #version 330 core
        const int firstMap = {{firstMap}};
        centroid in vec3 at;
        flat in vec3 facing, paint, shine;
        flat in float item;
        uniform sampler2DArrayShadow shadows;
        uniform mat4 lights[6];
        uniform vec3 rays[4], lamp, lampTarget;
        uniform float lampReach;
        layout(location = 0) out vec4 outPaint;
        layout(location = 1) out vec4 outSun;
        layout(location = 2) out vec4 outGlow;
        layout(location = 3) out vec4 outExtras;

        float reached(int light, vec3 point) {
            vec4 seen = lights[light] * vec4(point, 1);
            vec3 map = seen.xyz / seen.w * 0.5 + 0.5;
            bool outside = any(greaterThan(abs(map - 0.5), vec3(0.5)));
            return outside ? 1.0 : texture(shadows, vec4(map.xy, light - firstMap, map.z));
        }

        float struck(int light, vec3 ray) {
            vec3 across = normalize(cross(facing, vec3(0.3, 0.5, 0.8))) * 0.006;
            vec3 along = cross(facing, across);
            vec3 point = at + facing * 0.014 - ray * 0.008;
            float open = reached(light, point + across) + reached(light, point - across)
                + reached(light, point + along) + reached(light, point - along);
            // The root flattens the shading towards a few clear tones.
            return sqrt(max(dot(facing, -ray), 0.0)) * open / 4.0;
        }

        // The share of some points round about, and a little higher, that lie under open sky.
        float skyLight() {
            const int taps = 14;
            float spread = item < 0.0 ? 0.55 : 0.13;
            float open = 0.0;
            for (int i = 0; i < taps; i++) {
                float reach = spread * (float(i) + 1.0) / float(taps);
                float turn = float(i) * 2.39996;
                vec3 aside = vec3(cos(turn), 0.25, sin(turn)) * reach * 0.85;
                open += reached(5, at + facing * (0.012 + reach * 0.9) + aside);
            }
            float tone = 0.86 + 0.14 * facing.y - 0.04 * facing.x;
            return tone * mix(0.42, 1.0, open / float(taps));
        }

        void main() {
            if (firstMap == 0) {
                outPaint = vec4(paint, step(-0.5, item));
                outSun = vec4(struck(0, rays[0]), struck(1, rays[1]), 0, 0);
                outGlow = vec4(shine, 1);
            } else if (firstMap == 2) {
                outSun = vec4(0, 0, struck(2, rays[2]), struck(3, rays[3]));
            } else {
                float isItem = step(0.5, item);
                float pool = 1.0 - smoothstep(0.3, 1.0, distance(at, lampTarget) / lampReach);
                float sky = skyLight();
                float lampLight = pool * (0.78 * struck(4, normalize(at - lamp)) + 0.22 * sky);
                outExtras = vec4(sky, lampLight, isItem, isItem * item / {{BakedModel.ItemRange}});
            }
        }
        """;
}

/*
 * Supplies the skeleton shared by the presentation and state tests, together with helpers to play
 * it. The JSON is parsed once, on first use of Data, and the result is reused, while Make builds a
 * new skeleton and animation state on that data for each call. Run then steps such a pair through
 * time. Expected values in the tests are computed from the key times and angles here, so changing
 * one of them means rechecking those tests.
 */
using Engine;

namespace Engine.Tests.World;

/// <summary>A small skeleton with the animations the tests play.</summary>
internal static class SkeletonFixture
{
    /// <summary>
    /// Bone rotations in the animations add to the setup angle: the arm starts at 10 degrees, so
    /// -45 in "hit" gives -35. "attack" states no duration and lasts until its last key, 0.6 s. The
    /// "fx" slot has no attachment at setup, so the spark appears only through "hit". The "red"
    /// skin covers the body alone, which leaves the arm to the default skin.
    /// </summary>
    public const string Json = """
    {
      "name": "dummy",
      "pixelsPerUnit": 100,
      "bones": [
        { "name": "root" },
        { "name": "body", "parent": "root", "y": 50 },
        { "name": "arm", "parent": "body", "x": 20, "rotation": 10 }
      ],
      "slots": [
        { "name": "body", "bone": "body", "attachment": "body", "color": "#FFFFFF" },
        { "name": "arm", "bone": "arm", "attachment": "arm" },
        { "name": "fx", "bone": "arm" }
      ],
      "skins": {
        "default": {
          "body": { "body": { "type": "roundRect", "width": 40, "height": 60, "radius": 8, "color": "#3366CC", "outline": "#102040", "outlineWidth": 3 } },
          "arm": {
            "arm": { "type": "polygon", "points": [0, -4, 30, -4, 30, 4, 15, 0, 0, 4], "color": "#DDCCAA" },
            "fist": { "type": "circle", "radius": 6, "color": "#DDCCAA" }
          },
          "fx": { "spark": { "type": "circle", "radius": 5, "color": "#FFEE00" } }
        },
        "red": {
          "body": { "body": { "type": "roundRect", "width": 40, "height": 60, "radius": 8, "color": "#CC3333" } }
        }
      },
      "events": { "attack": { "int": 1, "float": 0.5, "string": "base" }, "step": {} },
      "animations": {
        "idle": {
          "duration": 1,
          "bones": { "body": { "rotate": [ { "time": 0, "angle": 0 }, { "time": 0.5, "angle": 10 }, { "time": 1, "angle": 0 } ] } },
          "events": [ { "time": 0.5, "name": "step" } ]
        },
        "attack": {
          "bones": { "arm": { "rotate": [ { "time": 0, "angle": 0 }, { "time": 0.6, "angle": 90 } ] } },
          "slots": { "arm": { "attachment": [ { "time": 0.2, "name": "fist" } ] }, "fx": { "color": [ { "time": 0, "color": "#FFFFFF00" }, { "time": 0.6, "color": "#FFFFFFFF" } ] } },
          "events": [ { "time": 0.3, "name": "attack", "int": 7, "float": 1.5, "string": "x" } ]
        },
        "hit": {
          "duration": 0.4,
          "bones": {
            "body": { "translate": [ { "time": 0, "x": 10, "y": 0 } ] },
            "arm": { "rotate": [ { "time": 0, "angle": -45 } ] }
          },
          "slots": { "fx": { "attachment": [ { "time": 0, "name": "spark" } ] } }
        },
        "pulse": {
          "duration": 0.25,
          "events": [ { "time": 0, "name": "step" } ]
        }
      }
    }
    """;

    private static SkeletonData? data;

    /// <summary>
    /// One instance serves all callers, so a test that changed it would affect the others.
    /// </summary>
    public static SkeletonData Data => data ??= SkeletonJson.Parse(Json, "Skeleton/dummy");

    /// <summary>
    /// Gives the caller its own skeleton in the setup pose and a state with no animation set, so
    /// tests can change both freely.
    /// </summary>
    public static (Skeleton Skeleton, AnimationState State) Make()
    {
        var skeleton = new Skeleton(Data);
        return (skeleton, new AnimationState(new AnimationStateData(Data)));
    }

    /// <summary>Steps the state in frames of a 60th of a second, posing the skeleton after each.</summary>
    public static void Run(Skeleton skeleton, AnimationState state, float seconds, float frame = 1f / 60f)
    {
        // Rounding matters because the quotient may fall just under a whole number: 0.55 s should
        // be 33 frames, and truncation could give 32.
        var n = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < n; i++)
        {
            // Order matters: Update moves time on, Apply writes the pose at that time into bones
            // and slots, and the last call derives world positions from it. Skipping the last
            // would leave WorldPosition out of date.
            state.Update(frame);
            state.Apply(skeleton);
            skeleton.UpdateWorldTransform();
        }
    }
}

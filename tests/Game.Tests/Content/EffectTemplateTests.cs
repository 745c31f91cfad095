using System.Text.RegularExpressions;
using Engine;
using QV.Battle;
using Tz;

namespace Game.Tests.Content;

/// <summary>Every effect a table or the battle names becomes a pooled template that plays on its unit, not across the screen.</summary>
public class EffectTemplateTests
{
    // The unit's own named effects, played by code rather than by a table.
    private static readonly string[] CodeEffects = [QVUnit.SacrificeEffect, QVUnit.ReflectEffect, QVUnit.ImmuneEffect, QVSkillSummonUnit.HealUpEffect];

    // A unit stands about 1.7 tall and the ranks 1.5 apart: an effect whose particles fly farther covers other units.
    private const float MaxReach = 3.5f;

    [Fact]
    public void Every_effect_the_tables_name_is_a_template_that_plays_near_its_anchor()
    {
        using var content = GameContent.Load();
        var host = content.Host;
        var names = GameContent.TableNames.SelectMany(t => Regex.Matches(content.Text(t), @"\bFX_[A-Za-z0-9_]+").Select(m => m.Value))
            .Concat(CodeEffects).Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(names.Count > 40, $"only {names.Count} effect names found");
        var pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
        host.RunFrames(2);

        var problems = new List<string>();
        foreach (var name in names)
        {
            if (!QVEffectTemplates.Ensure(host, pool, name)) { problems.Add(name + ": no template (missing from effects.json)"); continue; }
            var obj = pool.Take(name);
            var root = obj?.GetComponent<ParticleEffect>();
            if (obj == null || root == null) { problems.Add(name + ": no particle effect on the root"); continue; }
            var emitters = obj.GetComponentsInChildren<ParticleEffect>(includeInactive: true).Where(p => p != root).ToList();
            if (emitters.Count == 0 || emitters.Any(p => p.Sprite == null)) problems.Add(name + ": an emitter without a picture");
            foreach (var p in emitters)
            {
                var reach = p.ShapeRadius + p.Speed.Max * p.Lifetime.Max + 0.5f * p.Gravity.Length() * p.Lifetime.Max * p.Lifetime.Max + p.StartSize.Max * 0.5f;
                if (reach > MaxReach) problems.Add($"{name}: particles reach {reach:0.0} units from the anchor");
            }
            obj.SetActive(true);
            host.RunFrames(6);
            if (emitters.Sum(p => p.ParticleCount) == 0) problems.Add(name + ": nothing shows in its first frames");
            pool.Return(obj);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}

/*
 * Writes the events it hears into one list of short texts, so a test can compare both what was
 * broadcast and in which order across the different kinds. Awake subscribes and OnDestroy
 * unsubscribes.
 */
using System.Globalization;
using Engine;
using QV.App;

namespace Game.Tests.Fixtures;

/// <summary>Keeps the currency, state and reward-box events in the order they were broadcast, as short texts.</summary>
public sealed class CurrencyLog : Component
{
    public readonly List<string> Heard = new();

    /// <summary>
    /// The object is not marked to outlive scene loads, so attach it in the scene under test.
    /// </summary>
    public static CurrencyLog Attach() => new SceneObject("currency log").AddComponent<CurrencyLog>();

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_ADD_GOLD, this);
        QVMessenger.AddListener(QVEvents.EVENT_ADD_GEM, this);
        QVMessenger.AddListener(QVEvents.EVENT_ADD_COUPON, this);
        QVMessenger.AddListener(QVEvents.EVENT_GM_NEXTSTATE, this);
        QVMessenger.AddListener(QVEvents.EVENT_MSGBOX_REWARD_CLOSE, this);
        QVMessenger.AddListener(QVEvents.EVENT_REFRESH_UI, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_ADD_GOLD(int amount, bool a, bool b, bool c) => Add("gold", amount, a, b, c);
    public void EVENT_ADD_GEM(int amount, bool a, bool b, bool c) => Add("gem", amount, a, b, c);
    public void EVENT_ADD_COUPON(int amount, bool a, bool b, bool c) => Add("coupon", amount, a, b, c);
    public void EVENT_GM_NEXTSTATE(QVGameState state) => Heard.Add("state " + state);
    public void EVENT_MSGBOX_REWARD_CLOSE() => Heard.Add("reward closed");
    public void EVENT_REFRESH_UI() => Heard.Add("refresh");

    /// <summary>
    /// The flags are written only when at least one is false: 50 gold with all three true gives
    /// "gold 50", with the second false "gold 50 True False True".
    /// </summary>
    private void Add(string what, int amount, bool a, bool b, bool c)
        => Heard.Add(string.Create(CultureInfo.InvariantCulture, $"{what} {amount}{(a && b && c ? "" : $" {a} {b} {c}")}"));
}

/*
 * Turns the lifecycle calls of a component into text that tests can compare. The overrides go
 * through Note, which appends the label and the call to Journal. Give several probes the same list
 * and their calls appear there in the order they happened.
 */
using Brushvale.Platform.Scenes;

namespace Brushvale.Tests.Platform.TestSupport;

/// <summary>A component that writes every lifecycle call it receives into a shared journal.</summary>
public class Probe : Component
{
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "probe";

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void FixedUpdate() => Note("FixedUpdate");

    protected internal override void Update() => Note("Update");

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");

    protected internal override void OnApplicationPause(bool paused) => Note($"Pause({paused})");

    protected internal override void OnApplicationFocus(bool focused) => Note($"Focus({focused})");

    protected internal override void OnApplicationQuit() => Note("Quit");

    /// <summary>
    /// With the default label, Update is noted as "probe.Update". The label is read at the time of
    /// the call, so a rename affects later entries only.
    /// </summary>
    protected void Note(string call) => Journal.Add($"{Label}.{call}");
}

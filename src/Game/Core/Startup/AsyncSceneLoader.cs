using System.Collections;
using Engine.Scenes;
using Engine.UI;

namespace Game.Core.Startup;

/// <summary>Shows a loading panel, waits 3 s and loads a scene asynchronously; the bar fills on time.</summary>
public sealed class AsyncSceneLoader : Component
{
    public UISlider? m_Slider;
    public SceneObject? m_Panel;

    private float progress;
    private bool loading;

    public float Progress => progress;
    public bool Loading => loading;

    public void LoadScene(string sceneName)
    {
        progress = 0f;
        loading = true;
        m_Panel?.SetActive(true);
        Run(Load(sceneName));
    }

    private IEnumerator Load(string sceneName)
    {
        yield return new Wait(3f);
        SceneLoad load = SceneFlow.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            progress = load.Progress;
            yield return null;
        }
        m_Panel?.SetActive(false);
        loading = false;
    }

    protected override void OnFrame()
    {
        // The bar fills at 25 a second of frame time, whatever the load's progress; the slider clamps it.
        if (m_Slider != null && m_Slider.IsActiveAndEnabled)
            m_Slider.Value += 25f * Time.DeltaTime;
    }
}

using Engine.Maths;
using Engine.Scenes;
using Game.Core;

namespace Content.Story;

/// <summary>
/// Keeps the opening's one car in the scene. The street round a fallen hero is cleared as he comes back, cars and
/// all; the car the whole opening is tied to is taken straight back out of its pool where it stood.
/// </summary>
public sealed class StoryCarKeeper : Component
{
    public SceneObject? Car;

    private Template? template;
    private bool returned;
    private Vector3 at;
    private Quaternion facing;

    protected override void OnStart()
    {
        template = PoolManager.Instance.PrefabOf(Car);
        Watch();
    }

    private void Watch() => PoolManager.Instance.AddBeforeReturnEvent(Car, Returned);

    private void Returned(SceneObject car)
    {
        returned = true;
        at = car.Transform.Position;
        facing = car.Transform.Rotation;
    }

    protected override void OnFrame()
    {
        if (!returned || template == null)
            return;
        returned = false;
        // The pool hands out the object it took back last: the same car, with everything that points at it.
        SceneObject again = PoolManager.Instance.GetFromPool(template, at + Vector3.Up * 0.3f, facing);
        if (again != Car)
        {
            Log.Warning("The opening's car could not be brought back");
            PoolManager.Instance.ReturnToPool(again);
            return;
        }
        Watch();
    }
}

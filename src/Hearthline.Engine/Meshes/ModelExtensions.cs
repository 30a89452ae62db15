namespace Hearthline.Engine;

/// <summary>Puts models into the scene.</summary>
public static class ModelExtensions
{
    /// <summary>Adds a child that shows the model, and returns the child.</summary>
    public static SceneObject AddModel(
        this SceneObject parent,
        Model model,
        Vector3 localPosition = default,
        float yaw = 0f,
        bool castsShadow = true
    )
    {
        SceneObject child = parent.AddChild(model.Name, localPosition);
        child.LocalEuler = new Vector3(0f, yaw, 0f);
        child.Add(new MeshRenderer { Mesh = model.Mesh, CastsShadow = castsShadow });
        return child;
    }
}

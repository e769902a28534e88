namespace KxFramework.Core;

/// <summary>
/// Scene loading in single or additive mode. Asynchronous loads report through the task logic, whose
/// completion pass runs the callback in the first frame the load is done.
/// </summary>
public static class SceneHelper
{
    public static void LoadScene(string _name) => SceneManager.LoadScene(_name, LoadSceneMode.Single);

    public static void LoadScene(int _id) => SceneManager.LoadScene(_id, LoadSceneMode.Single);

    public static void AddScene(string _name) => SceneManager.LoadScene(_name, LoadSceneMode.Additive);

    public static void AddScene(int _id) => SceneManager.LoadScene(_id, LoadSceneMode.Additive);

    /// <summary>Loads the active scene again, by name, in single mode.</summary>
    public static void Reload() => SceneManager.LoadScene(SceneManager.GetActiveScene().name, LoadSceneMode.Single);

    public static void LoadSceneAsync(string _name, Action<AsyncOperation>? callback) =>
        Watch(SceneManager.LoadSceneAsync(_name, LoadSceneMode.Single), callback);

    public static void LoadSceneAsync(int _id, Action<AsyncOperation>? callback) =>
        Watch(SceneManager.LoadSceneAsync(_id, LoadSceneMode.Single), callback);

    public static void AddSceneAsync(string _name, Action<AsyncOperation>? callback) =>
        Watch(SceneManager.LoadSceneAsync(_name, LoadSceneMode.Additive), callback);

    public static void AddSceneAsync(int _id, Action<AsyncOperation>? callback) =>
        Watch(SceneManager.LoadSceneAsync(_id, LoadSceneMode.Additive), callback);

    private static void Watch(AsyncOperation? op, Action<AsyncOperation>? callback)
    {
        // An unknown scene gives no operation; the engine has already said which scene it was, and
        // there is nothing to wait for.
        if (op is null)
        {
            return;
        }

        TaskLogic.RequireInstance().AddAsyncOperation(op, callback);
    }
}

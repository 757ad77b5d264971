namespace TavrinUtils;

/// <summary>Lets a routine be started and stopped on <see cref="CoroutineController"/> in one call.</summary>
public static class EnumeratorExtensions
{
    extension(IEnumerator<Wait> routine)
    {
        public void StartCoroutine(bool overrideIfExists = false, Action<bool>? onFinished = null) =>
            CoroutineController.StartCoroutine(routine, overrideIfExists, onFinished);

        public void StartCoroutine(string? key, bool overrideIfExists = false, Action<bool>? onFinished = null) =>
            CoroutineController.StartCoroutine(routine, key, overrideIfExists, onFinished);

        /// <summary>Stops what runs under the key; without one, under the routine's own.</summary>
        public void StopCoroutine(string? key = null)
        {
            if (key is null)
                CoroutineController.StopCoroutine(routine);
            else
                CoroutineController.StopCoroutine(key);
        }
    }
}

namespace ZideridVelora.Common.Services;

/// <summary>Lets plain services run routines on a component.</summary>
internal interface ICoroutineRunner : IService
{
    Routine StartCoroutine(IEnumerator routine);

    void StopCoroutine(Routine? routine);
}

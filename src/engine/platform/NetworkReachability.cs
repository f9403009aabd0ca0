/*
 * The kinds of connection that a host reports; without a host, Host answers NotReachable.
 */
namespace Pindora.Engine;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Furlong.Driver
{
    public static class Namespaces;
}

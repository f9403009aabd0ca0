// A sheet lying flat, its corner rolled from _MouseOldPos towards _MouseCurPos round a small cylinder: the front stays
// down, the bend and the flap show the lighter back, and both cast a soft shadow on what lies below.
uniform vec4 _MouseOldPos;
uniform vec4 _MouseCurPos;

const float PI = 3.14159265;
const float CURL = 0.3;
const float SHADOW_REACH = 0.28;

#ifdef VERTEX
// The sheet is ten units across; a lifted flap reaches at most a sheet beyond it.
const float HALF_SIDE = 5.0;
const float MOST_REACH = 3.0 * HALF_SIDE;
// Some pixels of room, so that the quad's edges lie where nothing is drawn.
const float EDGE = 0.05;

vec2 lo;
vec2 hi;
mat2 toLocal;
vec2 centre;

void take(vec2 world)
{
    vec2 local = toLocal * (world - centre);
    lo = min(lo, local);
    hi = max(hi, local);
}

void main()
{
    vec2 old = _MouseOldPos.xz;
    float travel = distance(old, _MouseCurPos.xz);
    if (travel < 1e-4)
    {
        emitVertex(aPosition);
        return;
    }

    // While a corner is up, the quad covers what the fragment stage can draw and no more: every pixel that it covers runs the
    // whole fold. That is the sheet swept along the pull from a shadow's reach behind it to the roll's length ahead (the bend
    // and the shadows round the fold), and the flap: the part of the sheet beyond the roll, mirrored over the fold.
    vec2 d = (_MouseCurPos.xz - old) / travel;
    float r = min(CURL, travel * 0.25);
    vec2 fold = old + d * (travel + PI * r) * 0.5;
    centre = uModel[3].xz;
    toLocal = inverse(mat2(uModel[0].xz, uModel[2].xz));
    vec2 across = uModel[0].xz * HALF_SIDE;
    vec2 along = uModel[2].xz * HALF_SIDE;
    vec2 corners[4] = vec2[4](centre - across - along, centre + across - along, centre + across + along, centre - across + along);
    lo = vec2(MOST_REACH);
    hi = vec2(-MOST_REACH);
    for (int i = 0; i < 4; i++)
    {
        vec2 corner = corners[i];
        take(corner - d * SHADOW_REACH);
        take(corner + d * PI * r);
        vec2 next = corners[(i + 1) % 4];
        float s = dot(corner - fold, d) + PI * r;
        float sNext = dot(next - fold, d) + PI * r;
        if (s <= 0.0)
            take(corner - 2.0 * (s - PI * r * 0.5) * d);
        if (s * sNext < 0.0)
        {
            vec2 crossing = mix(corner, next, s / (s - sNext));
            take(crossing + PI * r * d);
        }
    }
    vec2 room = EDGE / vec2(length(uModel[0].xz), length(uModel[2].xz));
    lo = max(lo - room, vec2(-MOST_REACH));
    hi = min(hi + room, vec2(MOST_REACH));
    emitVertex(vec3(aPosition.x < 0.0 ? lo.x : hi.x, 0.0, aPosition.z < 0.0 ? lo.y : hi.y));
}
#else
uniform sampler2D _RenderTex;
uniform sampler2D _BackTex;

const vec3 SHADOW_INK = vec3(0.23, 0.16, 0.29);

vec2 sheetUv(vec2 world)
{
    vec3 centre = uModel[3].xyz;
    vec3 across = uModel[0].xyz;
    vec3 along = uModel[2].xyz;
    vec3 offset = vec3(world.x, centre.y, world.y) - centre;
    return vec2(dot(offset, across) / dot(across, across), dot(offset, along) / dot(along, along)) / 10.0 + 0.5;
}

bool onSheet(vec2 uv)
{
    return all(greaterThanEqual(uv, vec2(0.0))) && all(lessThanEqual(uv, vec2(1.0)));
}

vec4 frontAt(vec2 uv)
{
    return onSheet(uv) ? texture(_RenderTex, uv) : vec4(0.0);
}

vec4 backAt(vec2 uv, float light)
{
    if (!onSheet(uv))
        return vec4(0.0);
    vec4 back = texture(_BackTex, uv);
    return vec4(mix(back.rgb, vec3(1.0), 0.2) * light, back.a);
}

vec4 over(vec4 top, vec4 under)
{
    float alpha = top.a + under.a * (1.0 - top.a);
    vec3 colour = (top.rgb * top.a + under.rgb * under.a * (1.0 - top.a)) / max(alpha, 1e-5);
    return vec4(colour, alpha);
}

void main()
{
    vec2 p = vWorld.xz;
    vec2 old = _MouseOldPos.xz;
    float travel = distance(old, _MouseCurPos.xz);
    if (travel < 1e-4)
    {
        vec2 uv = sheetUv(p);
        if (!onSheet(uv))
            discard;
        fragColor = texture(_RenderTex, uv);
        return;
    }

    vec2 d = (_MouseCurPos.xz - old) / travel;
    float r = min(CURL, travel * 0.25);
    vec2 fold = old + d * (travel + PI * r) * 0.5;
    float s = dot(p - fold, d);

    vec4 colour = vec4(0.0);
    if (s >= 0.0)
    {
        colour = frontAt(sheetUv(p));
        float shade = 0.0;
        for (float reach = 0.06; reach < 0.2; reach += 0.06)
        {
            float moved = s - reach;
            if (moved >= 0.0 && backAt(sheetUv(p - d * (reach + 2.0 * moved + PI * r)), 1.0).a > 0.5)
                shade += 0.16;
        }
        colour = over(vec4(SHADOW_INK, shade * colour.a), colour);
        colour = over(backAt(sheetUv(p - d * (2.0 * s + PI * r)), 0.97), colour);
    }
    else if (s >= -r)
    {
        float angle = asin(clamp(-s / r, 0.0, 1.0));
        vec4 lower = frontAt(sheetUv(p - d * (s + r * angle)));
        lower.rgb *= 1.0 - 0.28 * sin(angle);
        vec4 upper = backAt(sheetUv(p - d * (s + r * (PI - angle))), 0.82 + 0.18 * sin(angle));
        vec4 shadow = vec4(SHADOW_INK, 0.3 * step(0.5, max(lower.a, upper.a)));
        colour = over(upper, over(lower, shadow));
    }
    else if (backAt(sheetUv(p - d * (s + r * PI * 0.5)), 1.0).a > 0.5)
    {
        float fade = 1.0 - clamp((-r - s) / SHADOW_REACH, 0.0, 1.0);
        colour = vec4(SHADOW_INK, 0.3 * fade * fade);
    }
    if (colour.a <= 0.0)
        discard;
    fragColor = colour;
}
#endif

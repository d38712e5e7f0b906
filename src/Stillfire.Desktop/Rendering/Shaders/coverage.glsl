// IS_HIDDEN: whether no sample of the pixel passed the depth test, where the card can tell. A software rasteriser that
// multisamples shades what lies behind what is already drawn too, but it leaves a loop as soon as no pixel that it
// shades together is still in it, so a loop whose count is 0 where IS_HIDDEN costs the hidden one pass of its body.
// Asking moves the depth test before the shader, which must then neither discard nor write depth.
// Included first, before any declaration, in a fragment stage only.
#extension GL_ARB_post_depth_coverage : enable
#extension GL_ARB_gpu_shader5 : enable
#if defined(GL_ARB_post_depth_coverage) && defined(GL_ARB_gpu_shader5)
layout(post_depth_coverage) in;
#define IS_HIDDEN (gl_SampleMaskIn[0] == 0)
#else
#define IS_HIDDEN false
#endif
